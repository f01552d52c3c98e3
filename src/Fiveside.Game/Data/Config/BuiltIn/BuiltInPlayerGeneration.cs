namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="PlayerGenerationCH"/>.</summary>
internal static class BuiltInPlayerGeneration
{
    public static PlayerGenerationCHData Create() => new();
}
