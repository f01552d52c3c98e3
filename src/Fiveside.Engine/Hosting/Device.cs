namespace Fiveside.Engine.Hosting;

/// <summary>Facts about the machine the game runs on.</summary>
public sealed record Device
{
    public string Id { get; init; } = "virtual-device";
    public string Name { get; init; } = "Virtual device";
    public string Model { get; init; } = "Virtual";
    public string OperatingSystem { get; init; } = "Virtual";

    /// <summary>The user's language, such as "en-GB".</summary>
    public string Culture { get; init; } = "en-GB";

    /// <summary>Empty on a machine that has none.</summary>
    public string AdvertisingId { get; init; } = "";
    public bool LimitsAdTracking { get; init; }

    /// <summary>Test devices get the developer panels and extra logging.</summary>
    public bool IsTestDevice { get; init; }
}
