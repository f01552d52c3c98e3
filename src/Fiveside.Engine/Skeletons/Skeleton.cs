namespace Fiveside.Engine.Skeletons;

/// <summary>One dressed, moving copy of a rig. Its numbered tracks play together, the higher over the lower.</summary>
public sealed class Skeleton
{
    public const int TrackCount = 32;
    private readonly Playhead?[] m_Tracks = new Playhead?[TrackCount];
    private readonly DressedSlot[] m_Slots;
    private readonly float[] m_Pose;
    private readonly Matrix3x2[] m_Bones;
    private long m_Steps;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        m_Slots = [.. rig.Slots.Select(slot => new DressedSlot(slot))];
        m_Pose = [.. rig.Setup];
        m_Bones = new Matrix3x2[rig.Bones.Count];
        DrawOrder = [.. m_Slots.OrderBy(slot => slot.Slot.Depth)];
    }

    /// <summary>Raised once for each event passed, however long the step, and never for an interrupted clip.</summary>
    public event Action<Playhead, string>? EventRaised;

    public Rig Rig { get; }
    internal DressedSlot[] DrawOrder { get; }

    /// <summary>A channel's value in the pose last worked out.</summary>
    public float this[Channel channel] => m_Pose[channel.Index];

    public DressedSlot? FindSlot(string name) => Array.Find(m_Slots, slot => slot.Slot.Name == name);

    public void Undress()
    {
        foreach (var slot in m_Slots)
            slot.Reset();
    }

    /// <summary>Null for a track that is empty or fading to empty.</summary>
    public Playhead? OnTrack(int track) => m_Tracks[track] is { FadeSeconds: 0 } playhead ? playhead : null;

    /// <summary>Replaces what the track played. A clip that the rig lacks is a content fault and changes nothing.</summary>
    public Playhead? Play(int track, string clipName, bool loop = false, float start = 0)
    {
        if (Rig.Clips.TryGetValue(clipName, out var clip))
            return m_Tracks[track] = new(clip, loop, MathF.Max(start, 0)) { BornAt = m_Steps };
        ContentFaults.Report("clip", clipName);
        return null;
    }

    public void Clear(int track, float fadeSeconds = 0)
    {
        if (fadeSeconds <= 0)
            m_Tracks[track] = null;
        else
            m_Tracks[track]?.FadeSeconds = fadeSeconds;
    }

    public void Advance(float seconds)
    {
        m_Steps++;
        for (var track = 0; track < TrackCount; track++)
        {
            // A clip started by an event of this step begins with the next, whichever track it is on.
            if (m_Tracks[track] is not { } playhead || playhead.BornAt == m_Steps)
                continue;
            playhead.Time += seconds * playhead.Speed;
            if (playhead.FadeSeconds > 0 && (playhead.Weight -= seconds / playhead.FadeSeconds) <= 0)
                m_Tracks[track] = null;
            while (OnTrack(track) == playhead && playhead.TakeDueEvent() is { } name)
                EventRaised?.Invoke(playhead, name);
        }
    }

    /// <summary>Works out channels, variants and bones from the tracks as they stand. Drawing does so by itself.</summary>
    public void Pose()
    {
        Rig.Setup.CopyTo(m_Pose);
        foreach (var slot in m_Slots)
            slot.Variant = "";
        foreach (var playhead in m_Tracks)
            playhead?.Clip.Apply(playhead.ClipTime, playhead.Weight, m_Pose, m_Slots);
        for (var i = 0; i < m_Bones.Length; i++)
        {
            var bone = Rig.Bones[i];
            var local =
                Matrix3x2.CreateScale(this[bone.ScaleX], this[bone.ScaleY])
                * Matrix3x2.CreateRotation(this[bone.Angle] * Maths.DegreesToRadians);
            local.Translation = bone.Origin + new Vector2(this[bone.X], this[bone.Y]);
            m_Bones[i] = bone.Parent is { } parent ? local * m_Bones[parent.Index] : local;
        }
    }

    /// <summary>From the bone's space to the rig's, in the pose last worked out.</summary>
    public Matrix3x2 Placement(Bone bone) => m_Bones[bone.Index];
}
