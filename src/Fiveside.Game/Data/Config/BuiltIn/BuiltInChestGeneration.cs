namespace Fiveside.Game.Data.Config.BuiltIn;

/// <summary>The built-in data of <see cref="ChestGenerationCH"/>.</summary>
internal static class BuiltInChestGeneration
{
    public static ChestGenerationCHData Create() => new();
}
