namespace Fiveside.SoundStudio.Synthesis;

/// <summary>A stereo tape that sounds are laid on. Times are seconds; pan runs from -1 (left) to 1.</summary>
internal sealed class Track
{
    private const double Legato = 0.9;

    public List<Vector2> Frames { get; } = [];

    public Track Add(float[] sound, double at = 0, double gain = 1, double pan = 0)
    {
        var (start, sides) = (Samples(at), new Vector2((float)Sqrt(1 - pan), (float)Sqrt(1 + pan)) * (float)gain);
        Frames.AddRange(Enumerable.Repeat(Vector2.Zero, Max(0, start + sound.Length - Frames.Count)));
        for (var i = 0; i < sound.Length; i++)
            Frames[start + i] += sides * sound[i];
        return this;
    }

    /// <summary>One word a step: a note, notes joined by "+", "-" to hold, "." to rest. Bar lines are for the reader.</summary>
    public Track Tune(Instrument instrument, string score, double step, double at = 0, double gain = 1, double pan = 0)
    {
        var words = score.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (index, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var steps = words.Skip(index + 1).TakeWhile(next => next == "-").Count() + Legato;
            var notes = word.Split('+');
            foreach (var note in notes)
                Add(instrument(Note(note), steps * step), at + index * step, gain / Sqrt(notes.Length), pan);
        }
        return this;
    }

    /// <summary>One letter a step: "X" is a hard hit, "x" a soft one.</summary>
    public Track Beat(Func<float[]> drum, string pattern, double step, double at = 0, double gain = 1, double pan = 0)
    {
        foreach (var (index, hit) in pattern.Index().Where(entry => entry.Item != '.'))
            Add(drum(), at + index * step, gain * (hit == 'X' ? 1 : 0.5), pan);
        return this;
    }

    /// <summary>That many sounds at random moments, levels and places.</summary>
    public Track Scatter(Func<float[]> sound, int count, double seconds, double at = 0, double gain = 1)
    {
        for (var i = 0; i < count; i++)
            Add(sound(), at + seconds * (i + Between(0, 1)) / count, gain * Between(0.4, 1), Between(-0.8, 0.8));
        return this;
    }

    /// <summary>A texture that is even all round a loop of that length: overlapping stretches of equal power.</summary>
    public Track Bed(double seconds, double hertz, double focus, double gain = 1)
    {
        foreach (var (at, pan) in new[] { (0, -0.7), (0, 0.7), (seconds / 2, -0.7), (seconds / 2, 0.7) })
            Add(Noise(seconds, Steady(hertz), focus, t => Sin(PI * t / seconds)), at, gain, pan);
        return this;
    }
}
