namespace Fiveside.Game.Ui.Components.Players;

/// <summary>The colours that potentials and skill tiers are known by.</summary>
public static class Rarity
{
    public static Color Of(PlayerPotential potential) => Palette.Rarities[(int)potential];

    public static Color Of(SkillTier tier) => tier == SkillTier.none ? Palette.Slate : Palette.Rarities[^(int)tier];
}
