namespace Fiveside.Engine.Hosting;

/// <summary>The device's calendar clock. It can jump either way; durations belong to <see cref="Time"/>.</summary>
public interface IClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}
