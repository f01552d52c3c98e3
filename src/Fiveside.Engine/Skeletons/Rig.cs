namespace Fiveside.Engine.Skeletons;

/// <summary>One animated number of a rig: an index into a skeleton's pose.</summary>
public readonly record struct Channel(int Index);

/// <summary>A joint. Its X and Y move it from its origin; its angle is in degrees, anticlockwise.</summary>
public sealed record Bone(
    int Index,
    Bone? Parent,
    Vector2 Origin,
    Channel X,
    Channel Y,
    Channel Angle,
    Channel ScaleX,
    Channel ScaleY
);

/// <summary>The bones, slots and clips that every skeleton of one kind shares. Complete it before making one.</summary>
public sealed class Rig
{
    private readonly List<float> m_Setup = [];
    private readonly List<Bone> m_Bones = [];
    private readonly List<Slot> m_Slots = [];
    private readonly Dictionary<string, RigClip> m_Clips = [];

    public IReadOnlyList<Bone> Bones => m_Bones;
    public IReadOnlyList<Slot> Slots => m_Slots;
    public IReadOnlyDictionary<string, RigClip> Clips => m_Clips;
    internal List<float> Setup => m_Setup;

    public Bone AddBone(Bone? parent = null, float x = 0, float y = 0)
    {
        m_Bones.Add(
            new(
                m_Bones.Count,
                parent,
                new(x, y),
                AddChannel(0),
                AddChannel(0),
                AddChannel(0),
                AddChannel(1),
                AddChannel(1)
            )
        );
        return m_Bones[^1];
    }

    /// <summary>Slots are drawn by depth, then in the order added.</summary>
    /// <param name="art">What comes before an attachment's name in the key of its sprite.</param>
    public Slot AddSlot(
        string name,
        Bone bone,
        string art,
        string? attachment = null,
        Color? shade = null,
        int depth = 0
    )
    {
        m_Slots.Add(new(m_Slots.Count, name, bone, art, attachment, shade ?? Color.White, depth, AddChannel(1)));
        return m_Slots[^1];
    }

    public RigClip AddClip(string name, float length) => m_Clips[name] = new(name, length);

    /// <summary>Sets the value that a channel has while no clip drives it.</summary>
    public void Rest(Channel channel, float value) => m_Setup[channel.Index] = value;

    private Channel AddChannel(float setup)
    {
        m_Setup.Add(setup);
        return new(m_Setup.Count - 1);
    }
}
