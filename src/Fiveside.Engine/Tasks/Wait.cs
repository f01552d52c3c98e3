namespace Fiveside.Engine.Tasks;

/// <summary>What a task can yield, besides null (one frame), nested steps and another <see cref="Routine"/>.</summary>
public sealed class Wait
{
    private Wait() { }

    /// <summary>After this frame's updates and layout.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time. Even 0 waits a frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Goes straight on when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
