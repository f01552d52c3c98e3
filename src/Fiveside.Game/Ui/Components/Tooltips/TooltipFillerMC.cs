/*
 * Adds rows to the content list of a tooltip appearance that the caller hands in, one method for
 * each kind of tooltip. The methods read mediators, config and the save when they are called and
 * keep nothing, so a row shows the values of that moment. They only append: TooltipLauncher clears
 * the content before it raises OnTooltipPreOpened, and a caller that fills the same appearance
 * twice without that gets its rows twice. Plain rows are built by Line from a localisation key and
 * its parameters.
 */
namespace Fiveside.Game.Ui.Components.Tooltips;

/// <summary>Turns the state of the game into the rows of a tooltip.</summary>
public sealed class TooltipFillerMC : MediatorController
{
    private const int TimeUnitsShown = 2;

    public TooltipFillerMC(ContextMC context)
        : base(context) => EnabledGUI = false;

    /// <summary>
    /// Looked up again at each read, so no reference to the save is held between calls.
    /// </summary>
    private GlobalGSH Save => GameSave.GetGSH<GlobalGSH>();

    public void FillSimpleTextTooltip(MainTooltipAppearance appearance, string textId) =>
        appearance.m_Content.Add(Line(textId));

    public void FillTextandIconAppearanceTooltip(
        MainTooltipAppearance appearance,
        string title,
        string content,
        string assetId
    ) => appearance.m_Content.Add(new SubTooltipTextAndIconAppearance(new(title), new(content), assetId));

    public void FillPreMatchAppearance(MainTooltipAppearance appearance) =>
        FillSimpleTextTooltip(appearance, "PreMatch_TapPlayerTooltip");

    public void FillClubDetailsUpdateCostAppearance(MainTooltipAppearance appearance)
    {
        // Zero or less means that no decrease is pending, and the plain line is shown in place of
        // the one with a countdown.
        var untilDecrease = Mediators.GetMC<ClubManagementMC>().GetEffectiveClubUpdatesParams().UntilDecrease;
        Log.Info($"timeBeforeNextDecreasement : {untilDecrease}");
        appearance.m_Content.Add(
            untilDecrease > 0
                ? new SubTooltipComplexTextAppearance(
                    headerTitle: new("Tooltip_ClubDetails_InformationUpdateCost1"),
                    headerFigure: null,
                    bonus: null,
                    footerTitle: new(
                        "Tooltip_ClubDetails_UpdateCostDecrease",
                        QuorvelDate.GetStringTimeSpan(untilDecrease, TimeUnitsShown, 0)
                    ),
                    footerFigure: null
                )
                : Line("Tooltip_ClubDetails_InformationUpdateCost")
        );
    }

    public void FillClubIncomeRateAppearance(MainTooltipAppearance appearance)
    {
        var (revenue, boost) = (Mediators.GetMC<RevenueGenerationMC>(), Save.GlobalBoost);
        // In decimal, or a bonus of 1.05 would be cut to 1.04.
        var buildingBonus = (float)Math.Round((decimal)revenue.BoonIncomeBoost, 2, MidpointRounding.ToZero);
        List<SubTooltipTextAppearance> bonuses = [];
        // The test is on the truncated factor: 1.009 becomes 1.00 and adds no row, while 1.01
        // does.
        if (buildingBonus > 1)
            bonuses.Add(Line("Tooltip_PlayerIncome_BonusULUIncomeRate", buildingBonus));
        // Both are needed: a boost whose time has run out may still hold its factor, and a factor
        // of 1 changes nothing.
        if (boost.RemainingTime > 0 && boost.BoostFactor > 1)
            bonuses.Add(
                Line(
                    "Tooltip_PlayerIncome_BonusAds",
                    boost.BoostFactor,
                    QuorvelDate.LongToStringTime(boost.RemainingTime, TimeUnitsShown, 0)
                )
            );
        // The row is added even when the list of bonuses is empty, as the header still gives the
        // rate with its boosts.
        appearance.m_Content.Add(
            new SubTooltipComplexTextAppearance(
                headerTitle: new("Tooltip_Header_ClubIncomeRate"),
                headerFigure: new(
                    "Tooltip_Common_IncomeRateFigure",
                    revenue.GetRateDisplayForm(revenue.IncomeRateWithBoosts)
                ),
                bonuses,
                footerTitle: null,
                footerFigure: null
            )
        );
    }

    public void FillMaxRankUpgradeAppearance(MainTooltipAppearance appearance, int discountedPrice)
    {
        const BoonType Discount = BoonType.MPRUCostReduction;
        FillSimpleTextTooltip(appearance, "PlayerMaxRankUpgrade_Tooltip");
        // The second row needs a boon above its least level: with a MinLevel of 1, level 1 stops
        // here and level 2 goes on. If there is no config, the comparison with null is false and
        // the row is added.
        if (
            Save.User.ClubBuilding.GetBoon(Discount) is not { } boon
            || boon.Level <= Config.GetCH<ClubBuildingCH>().GetBoonConfig(Discount)?.MinLevel
        )
            return;
        // The enum member's name is part of the key, here Boon_MPRUCostReduction_Name, so renaming
        // the member changes the text that is looked up. The inner texts are translated first
        // because they are parameters of the outer one.
        var text = "Boon_Tooltip_NameLevelAndValue".Translate(
            $"Boon_{Discount}_Name".Translate(),
            boon.Level,
            "Generic_Minus".Translate(discountedPrice)
        );
        var icon = Mediators.GetMC<UserManagementMC>().GetCurrencyIconKey(CurrencyType.HC, 0);
        appearance.m_Content.Add(new SubTooltipTextAppearance(new(text), icon, inverted: true));
    }

    private static SubTooltipTextAppearance Line(string key, params object?[] parameters) =>
        new(new LocalizedField(key, parameters));
}
