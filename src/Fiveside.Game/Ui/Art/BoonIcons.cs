/*
 * Composes one sprite per BoonType value and registers it as Boon_ plus the value's name. Define
 * lays the picture from Mark, scaled down and moved off centre, over the one from Subject. Both
 * switches sort boons by comparing enum values, so the numeric order of BoonType and the order of
 * the arms decide which picture a boon gets.
 */
using static Fiveside.Game.Data.Config.Buildings.BoonType;

namespace Fiveside.Game.Ui.Art;

/// <summary>A boon's icon is the thing that it works on, with a small mark for how.</summary>
public sealed class BoonIcons : SpriteFamily
{
    private const float MarkScale = 0.46f;
    private static readonly Vector2 s_MarkPlace = new(34, -34);

    protected override void Define()
    {
        foreach (var type in Enum.GetValues<BoonType>())
            Name(() => Subject(type).Under(Art(Mark(type)), MarkScale, s_MarkPlace), $"Boon_{type}");
    }

    /// <summary>
    /// Each "&lt;=" arm takes only what the arms above it left, so a new boon needs checking
    /// against both its number and its place here. Skill tokens count back from tier D and wrap
    /// after five: offset 0 gives D, 4 gives S and 5 gives D again.
    /// </summary>
    private static Sprite Subject(BoonType type) =>
        type switch
        {
            SCMultiplicator => Art("CurrencyIcon_SC"),
            <= FootballTalent_LF => Art($"Players_Position_{(PlayerPosition)(type - FootballTalent_GK)}"),
            <= MaxPlayerRank_Legendary => Art("TeamKit_000")
                .Recoloured(Palette.Rarities[type - MaxPlayerRank_Common], Color.White),
            MPRUCostReduction => Art("Icon_Crown"),
            CupGenerationSpeed or CupGenerationMaxAmount => Art("CurrencyIcon_CUP"),
            HCGenerationSpeed or HCGenerationMaxAmount => Art("CurrencyIcon_HC"),
            CraftingSpeed => Art("Icon_Hammer"),
            <= SkillToken_S_Deluxe => Art(
                $"SkillTier_{SkillTier.D - (type - SkillToken_D_Random) % SkillIcons.Tiers.Length}"
            ),
            <= RequirementToken_S_Random => Art(
                $"CurrencyIcon_RequirementToken_{type - RequirementToken_D_Random + 2}"
            ),
            _ => Art($"CurrencyIcon_ChestKey_{type - ChestKey_1 + 1}"),
        };

    /// <summary>
    /// The dice arm must precede the wider "&gt; CraftingSpeed" arm, which would otherwise take the
    /// random skill tokens too.
    /// </summary>
    private static string Mark(BoonType type) =>
        type switch
        {
            MPRUCostReduction => "Icon_ArrowDown",
            CupGenerationSpeed or HCGenerationSpeed or CraftingSpeed => "CurrencyIcon_Time",
            >= SkillToken_D_Random and <= SkillToken_S_Random => "Icon_Dice",
            > CraftingSpeed => "Icon_Hammer",
            _ => "Icon_ArrowUp",
        };
}
