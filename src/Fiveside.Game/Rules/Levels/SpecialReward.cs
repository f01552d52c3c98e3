namespace Fiveside.Game.Rules.Levels;

/// <summary>
/// One line of a level's rewards: its icon and amount, whether it has been won, the stars that win it, and what it is
/// called (translated).
/// </summary>
public sealed record SpecialReward(string SpriteKey, double Amount, bool IsCollected, int Stars, string Name = "");
