namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="NarrationCH"/>.</summary>
internal static class BuiltInNarration
{
    public static NarrationCHData Create() => new();
}
