/*
 * Turns the contents of an opened chest into a sorted list of ChestItem and hands it to the view,
 * which does the revealing. OnViewReady sorts and filters, and Describe makes the icon, name,
 * amount and tier of each entry. Nothing is paid out here; closing the screen raises
 * OnchestOpeningClose.
 */
namespace Fiveside.Game.Ui.Screens.Shop.Chests;

/// <summary>One thing out of a chest, ready to be shown.</summary>
public sealed record ChestItem(CurrencyType Type, string Icon, string Name, string Amount, SkillTier Tier);

/// <summary>Reveals the contents of a chest, which have been credited already, one by one and then all together.</summary>
public sealed class ChestOpeningController : BasicBehaviourController<ChestOpeningView>
{
    public ChestOpeningController(ChestSubGSH chest) => (Chest, RouteLayerType) = (chest, Route.CoverAll);

    /// <summary>Raised once the screen behind has the focus again.</summary>
    public event Action? OnchestOpeningClose;

    public ChestSubGSH Chest { get; }

    public override void OnViewReady()
    {
        base.OnViewReady();
        var order = Mediators.GetMC<ChestManagementMC>().GetChestDisplayPriorities(Chest);
        // Kinds go by rising priority number and, within a kind, by falling tier; equal entries
        // keep their order, since LINQ sorting is stable. An entry without an icon is dropped last
        // and so never costs the player a tap.
        m_View.Present(
            Chest.ChestConfig!,
            [
                .. Chest
                    .ChestContents.OrderBy(kind => order.Find(row => row.Category == (int)kind.Key).Priority)
                    .SelectMany(kind =>
                        kind.Value.Select(content => Describe(kind.Key, content)).OrderByDescending(item => item.Tier)
                    )
                    .Where(item => item.Icon != ""),
            ]
        );
    }

    public override void Destroy()
    {
        base.Destroy();
        // Queued with no delay instead of being called here, so that handlers do not run in the
        // middle of the teardown.
        if (OnchestOpeningClose is { } closed)
            Stage.Current.Tasks.After(0, closed, Corouter);
    }

    private ChestItem Describe(CurrencyType type, ChestContent content)
    {
        var (user, revenue) = (Mediators.GetMC<UserManagementMC>(), Mediators.GetMC<RevenueGenerationMC>());
        // A skill missing from the config falls back to none, as do kinds without tiers; the view
        // then uses its plain lemon rays in place of a rarity colour.
        var tier = type switch
        {
            CurrencyType.SKILL => Config.GetCH<PlayerCH>().GetPlayerSkillById(content.Id)?.Tier ?? SkillTier.none,
            CurrencyType.JOKER_TOKEN => user.GetSkillTierUsingJokerToken(content.Id),
            _ => SkillTier.none,
        };
        // Only coins are scaled by income: an amount of 300 at a rate of 4 reads as 1200, while 3
        // of anything else goes into the multiplier text as 3.
        return new(
            type,
            type is CurrencyType.SC or CurrencyType.HC
                ? $"ChestItem_{type}"
                : user.GetCurrencyIconKey(type, content.Id),
            type == CurrencyType.CUP ? "CurrencyName_CUP".Translate() : user.GetCurrencyName(type, content.Id),
            type == CurrencyType.SC
                ? revenue.GetDisplayForm(content.Amount * revenue.IncomeRate)
                : "Generic_Multiplicator".Translate(content.Amount),
            tier
        );
    }
}
