namespace Fiveside.SoundStudio;

/// <summary>Sounds that are equally loud, in decibels below full scale, and heard in the same room.</summary>
internal sealed record Family(string Name, double Loudness, double Reverb, bool IsStereo = false)
{
    public static readonly Family Tap = new(nameof(Tap), -25, 0.04);
    public static readonly Family Action = new(nameof(Action), -20, 0.1);
    public static readonly Family Skill = new(nameof(Skill), -20, 0.18);
    public static readonly Family Fanfare = new(nameof(Fanfare), -16, 0.22, IsStereo: true);
    public static readonly Family Crowd = new(nameof(Crowd), -18, 0.5, IsStereo: true);
    public static readonly Family Ambience = new(nameof(Ambience), -28, 0.3, IsStereo: true);
    public static readonly Family Music = new(nameof(Music), -21, 0.16, IsStereo: true);
}

/// <summary>How one sound is made.</summary>
/// <param name="LoopSeconds">For a loop, its exact length: what rings on past the end is heard at the start.</param>
internal sealed record Recipe(string Key, Family Family, Action<Track> Play, double? LoopSeconds = null)
{
    public Vector2[] Render()
    {
        // Seeded by the key, so that changing one recipe changes no other file.
        Synth.Chance = new(Key.Aggregate(0, (seed, letter) => unchecked(seed * 31 + letter)));
        var track = new Track();
        Play(track);
        var frames = Reverb.Add(track.Frames, Family.Reverb);
        frames = LoopSeconds is { } seconds ? Mastering.Wrap(frames, seconds) : Mastering.Trim(frames);
        if (!Family.IsStereo)
            frames = [.. frames.Select(frame => new Vector2((frame.X + frame.Y) / 2))];
        return Mastering.Level(frames, Family.Loudness);
    }
}
