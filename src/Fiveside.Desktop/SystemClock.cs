namespace Fiveside.Desktop;

/// <summary>The machine's own clock: the one place that reads it.</summary>
internal sealed class SystemClock : IClock
{
#pragma warning disable RS0030
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030
}
