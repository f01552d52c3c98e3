namespace Fiveside.Engine.Hosting;

/// <summary>A clock that moves with the stage's frames, or when told to.</summary>
public sealed class VirtualClock : IClock
{
    public DateTime Now { get; set; } = new(2026, 3, 2, 9, 0, 0);
    public DateTime UtcNow => DateTime.SpecifyKind(Now, DateTimeKind.Utc);

    public void Advance(double seconds) => Now = Now.AddSeconds(seconds);
}
