/*
 * Registers the tier letters, the ornaments shared by skills and skill tokens, and one icon per
 * skill in SkillCatalog. A skill's icon is a plate in its tier's colour with a smaller glyph laid
 * over it, chosen from the skill's id by GlyphOf.
 */
namespace Fiveside.Game.Ui.Art;

/// <summary>A skill's icon is the glyph of what it does on a plate in the colour of its tier.</summary>
public sealed class SkillIcons : SpriteFamily
{
    private const float GlyphScale = 0.76f;

    /// <summary>
    /// Other families loop over this list too, and BoonIcons uses its length to wrap token offsets,
    /// so a change here reaches beyond skills.
    /// </summary>
    public static readonly SkillTier[] Tiers = [SkillTier.S, SkillTier.A, SkillTier.B, SkillTier.C, SkillTier.D];

    protected override void Define()
    {
        foreach (var tier in Tiers)
        {
            Name(() => Art($"TierLetter_{tier}").Recoloured(Rarity.Of(tier)), $"SkillTier_{tier}");
            Name(
                () => Art("SkillOrnament").Recoloured(Rarity.Of(tier)),
                $"SkillTier_Ornament_{tier}",
                $"SkillToken_Ornament_{tier}"
            );
        }
        foreach (var skill in SkillCatalog.All)
            Name(
                () =>
                    Art("SkillPlate")
                        .Recoloured(Rarity.Of(skill.Tier))
                        .Under(Art($"SkillGlyph_{GlyphOf(skill.Id)}"), GlyphScale),
                $"Skill{skill.Id}"
            );
    }

    /// <summary>
    /// Several ids share a glyph: 1 and 11 to 14 all give Shot. An id that no arm names gets Stats,
    /// so a new skill still has an icon.
    /// </summary>
    private static string GlyphOf(int skillId) =>
        skillId switch
        {
            1 or >= 11 and <= 14 => "Shot",
            2 or >= 15 and <= 17 => "Speed",
            3 or >= 18 and <= 21 => "Dribble",
            7 or >= 35 and <= 38 => "Tackle",
            10 or >= 31 and <= 34 => "Save",
            SkillCatalog.QuickThrow => "Speed",
            SkillCatalog.CrowdFavourite => "Coin",
            8 or 29 or 30 => "Defense",
            >= 23 and <= 25 => "Attack",
            26 or 27 => "Mana",
            _ => "Stats",
        };
}
