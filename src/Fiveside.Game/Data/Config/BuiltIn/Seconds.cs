namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>Lengths of time, in the unit of the tables.</summary>
internal static class Seconds
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;
}
