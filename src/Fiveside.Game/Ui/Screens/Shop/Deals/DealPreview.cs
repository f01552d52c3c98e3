namespace Fiveside.Game.Ui.Screens.Shop.Deals;

/// <summary>What a deal's card and its confirmation show of the tokens it sells.</summary>
public static class DealPreview
{
    /// <summary>A skill at level 1, held by no player, for its token's looks.</summary>
    public static SkillSubGSH Skill(GlobalGSH save, PlayerSkillsSubCH row, SkillType activeType) =>
        new SkillSubGSH(
            new(row.ConfigType == SkillConfigType.Passive ? SkillType.Passive : activeType, row.Id, 1),
            save.Context,
            save
        ).Built();

    /// <summary>The card's preview: an active skill of attack shows as one, any other active one as defence.</summary>
    public static SkillType CardType(PlayerSkillsSubCH row) =>
        row.SkillContext == SkillContext.Attack ? SkillType.Attack : SkillType.Defense;
}
