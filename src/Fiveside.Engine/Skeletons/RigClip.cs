namespace Fiveside.Engine.Skeletons;

/// <summary>A named animation of a rig. It drives some channels and leaves the others to the tracks below it.</summary>
public sealed class RigClip(string name, float length)
{
    private readonly List<(Channel Channel, Func<float, float> ValueAt)> m_Curves = [];
    private readonly List<(Slot Slot, string Variant, float From)> m_Variants = [];
    private readonly List<(float Time, string Name)> m_Events = [];
    private Func<float, float>? m_Weight;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>In order of time.</summary>
    public IReadOnlyList<(float Time, string Name)> Events => m_Events;

    /// <summary>Drives a channel by a function of the time in seconds.</summary>
    public RigClip Drive(Channel channel, Func<float, float> valueAt)
    {
        m_Curves.Add((channel, valueAt));
        return this;
    }

    public RigClip Hold(Channel channel, float value) => Drive(channel, _ => value);

    public RigClip Keys(Channel channel, params CurveKey[] keys) => Drive(channel, time => Curve.Evaluate(keys, time));

    /// <summary>From a time on, the slot shows this variant of whatever it wears. Later calls win.</summary>
    public RigClip Show(Slot slot, string variant, float from = 0)
    {
        m_Variants.Add((slot, variant, from));
        return this;
    }

    /// <summary>How much of the clip shows over the tracks below it, from 0 to 1.</summary>
    public RigClip Weigh(params CurveKey[] keys)
    {
        m_Weight = time => Curve.Evaluate(keys, time);
        return this;
    }

    /// <summary>Raises an event at a time, or at the end.</summary>
    public RigClip Raise(string eventName, float? time = null)
    {
        var at = MathF.Min(time ?? Length, Length);
        m_Events.Insert(m_Events.FindLastIndex(e => e.Time <= at) + 1, (at, eventName));
        return this;
    }

    internal void Apply(float time, float weight, float[] pose, DressedSlot[] slots)
    {
        weight *= m_Weight?.Invoke(time) ?? 1;
        foreach (var (channel, valueAt) in m_Curves)
            pose[channel.Index] = Maths.LerpUnclamped(pose[channel.Index], valueAt(time), weight);
        foreach (var (slot, variant, from) in m_Variants)
        {
            // Pictures cannot blend, so they change half way.
            if (time >= from && weight >= 0.5f)
                slots[slot.Index].Variant = variant;
        }
    }
}
