/*
 * Runs the footer's tabs: what a press does, and which lock, padlock level, highlight and badge a
 * tab shows. SwitchViewFromFooter takes the presses and hands the club map and the transfer market
 * to methods with their own rules and messages; shop and inventory share the shop's gate, and home
 * is open. The refresh methods work each state out afresh from the save, the config and the
 * tutorial. ListenForTheFooter subscribes them, through m_Subscriptions, to the events that can
 * change a tab.
 */
using Gate = Fiveside.Game.Data.Config.Tutorial.ContentAvailabilityTypes;

namespace Fiveside.Game.Ui.Screens.Home;

public sealed partial class HomeController
{
    private const double AntiSpamSeconds = 0.2;
    private const int MostOnBadge = 9;
    private const string FirstMatchKey = "Ftue_PlayFirstMatch";
    private const string LevelRequiredKey = "Ftue_WorldLevelRequired";
    private const string FirstLevelKey = "Ftue_FirstStep_PlayLevel1";
    /// <summary>
    /// Negative infinity lets the first press through, however early it comes.
    /// </summary>
    private double m_LastTimeSwitched = double.NegativeInfinity;

    /// <summary>A press on a tab: it switches, or says why the tab is locked.</summary>
    public void SwitchViewFromFooter(FooterButtonType type)
    {
        // A dropped press does not restart the wait: after a press at 1.00 s, one at 1.10 s is
        // dropped and one at 1.25 s passes. A press on a locked tab does restart it.
        if (Time.SinceStart - m_LastTimeSwitched < AntiSpamSeconds)
            return;
        m_LastTimeSwitched = Time.SinceStart;
        if (type == FooterButtonType.CLUBMAP)
        {
            PressClubMap();
            // Raised after a refused press too, since PressClubMap does not report its outcome.
            ClubMap.OnFooterButtonClick?.Invoke();
        }
        else if (type == FooterButtonType.TRANSFERMARKET)
        {
            PressTransferMarket();
        }
        else if (Ftue.IsContentAvailable(Gate.ShopAvailable) || type == FooterButtonType.HOME)
        {
            m_ShopTriggerSource = ShopTriggerSource.Home_BtnBotRight;
            SwitchView(type);
        }
        else
            TabOf(type).Refuse();
    }

    private QuorvelTabButton TabOf(FooterButtonType type) =>
        type switch
        {
            FooterButtonType.CLUBMAP => m_View.PULUTabButton,
            FooterButtonType.TRANSFERMARKET => m_View.TransferTabButton,
            FooterButtonType.INVENTORY => m_View.InventoryTabButton,
            FooterButtonType.SHOP => m_View.ShopTabButton,
            _ => m_View.HomeTabButton,
        };

    // A locked tab's padlock carries the world-map level that opens it.
    private int? LevelOpening(Gate gate, bool locked) => locked ? LevelOpening(gate) : null;

    /// <summary>
    /// Home is absent because it has no lock to work out.
    /// </summary>
    public void RefreshButtonsAvailability()
    {
        RefreshShopButton();
        RefreshClubMapButton();
        RefreshTransferButton();
        RefreshInventoryButton();
    }

    private void PressClubMap()
    {
        var levelNeeded = Config.GetCH<LDProgressionCH>().NeededLevelReachedForPrestige;
        // The && binds tighter than the ||, so a missing first match locks the map whatever the
        // level. After that match, with the gate closed and a needed level of 10, level 9 is
        // locked and level 10 is let in.
        var locked =
            !Ftue.IsTutorialCompleted_FirstMatch()
            || !Ftue.IsContentAvailable(Gate.ClubMap) && Save.User.LDProgression.CurrentLevel < levelNeeded;
        // A refusal also takes down the transfer market's message, so that the two do not show
        // side by side.
        if (locked)
        {
            m_View.PULUTabButton.Refuse();
            m_View.TMErrorMessage.Withdraw();
        }
        // The first match is asked about before the level, because its message also names the step
        // to take. Once unlocked, the map opens at the coin boon only if all four of its
        // conditions hold; a null boon fails the pattern and the plain map opens.
        if (!Ftue.IsTutorialCompleted_FirstMatch())
            m_View.PULUErrorMessage.ShowErrorMessage(FirstMatchKey, FirstStep(), LevelOpening(Gate.ClubMap));
        else if (locked)
            m_View.PULUErrorMessage.ShowErrorMessage(LevelRequiredKey, LevelOpening(Gate.ClubMap));
        else if (
            Save.User.ClubBuilding.GetBoon(BoonType.SCMultiplicator) is
            { UpgradeAvailable: true, IsOver: true, MeetRequirement: true, CanBePurchase: true }
        )
            OpenClubMapWithContext((int)BoonType.SCMultiplicator, isBuilding: false);
        else
            OpenClubMap();
    }

    private void PressTransferMarket()
    {
        var needed = RequirementsOf(Gate.TransferMarket);
        if (Ftue.IsContentAvailable(Gate.TransferMarket))
        {
            OpenTransferMarket(TFMTriggerSource.Home, ClubRules.CanBuyTMPlayer());
            return;
        }
        m_View.TransferTabButton.Refuse();
        m_View.PULUErrorMessage.Withdraw();
        // The reasons go from squad size to first match to level, and only the first that applies
        // is shown. With a minimum of 8 and 7 players available, the player hears about the squad
        // even if the first match is also missing.
        if (Save.SelectedClub!.m_AvailablePlayers.Count < needed.MinPlayerSlot)
            m_View.TMErrorMessage.ShowErrorMessage("Ftue_MinPlayersRequired", needed.MinPlayerSlot);
        else if (!Ftue.IsTutorialCompleted_FirstMatch())
            m_View.TMErrorMessage.ShowErrorMessage(FirstMatchKey, FirstStep(), needed.WorldMapLevelReached);
        else
            m_View.TMErrorMessage.ShowErrorMessage(LevelRequiredKey, needed.WorldMapLevelReached);
    }

    // What the player has to do before a tab's level counts: the task in hand, or else the first match.
    private string FirstStep() =>
        Ftue.CurrentTutorialTask is { } task ? TutorialTaskTexts.Title(task) : FirstLevelKey.Translate();

    private int LevelOpening(Gate gate) => RequirementsOf(gate).WorldMapLevelReached;

    /// <summary>
    /// Callers use the result without a null check, so each gate passed in needs an entry in the
    /// config.
    /// </summary>
    private ContentAvailabilitySubCH RequirementsOf(Gate gate) => Config.GetCH<FtueCH>().GetContentAvailability(gate)!;

    private void RefreshShopButton()
    {
        var available = Ftue.IsContentAvailable(Gate.ShopAvailable);
        m_View.ShopTabButton.Disabled = !available;
        m_View.ShopTabButton.LockedLevel = LevelOpening(Gate.ShopAvailable, !available);
        // While the shop is closed the routine does not start, and the badge and pointer are left
        // as they were.
        if (available)
            StartTask(RefreshShopBadge());
    }

    // A frame later, when whatever changed the wallet has finished with the save.
    private IEnumerator RefreshShopBadge()
    {
        yield return null;
        // Read after the wait and not before it, so that the keys and the pack flag are the
        // settled ones.
        var (tab, keys, justBoughtPack) = (
            m_View.ShopTabButton,
            UserRules.GetNbAvailableKeys(),
            Save.Ftue.FtueJustBroughtstarterPack
        );
        tab.PointedOut = justBoughtPack && CurrentSubView != FooterButtonType.SHOP;
        // A pack just bought outranks the free gift, and the gift outranks the keys: with no such
        // pack, no gift collected and its gate open, the tab says free even if 3 keys are waiting.
        if (
            !justBoughtPack
            && Save.UserInfos.NbDailyGiftCollected == 0
            && Ftue.IsContentAvailable(Gate.DailyGiftInShopAvailable)
        )
            tab.SetBadge(true, "Generic_Free".Translate(), BadgeState.Long);
        else
            tab.SetBadge(justBoughtPack || keys > 0, keys, BadgeState.Notification);
    }

    private void RefreshClubMapButton()
    {
        var (tab, clubs, rank) = (m_View.PULUTabButton, Config.GetCH<ClubCH>(), Save.SelectedClub!.Rank);
        var (available, count) = (Ftue.IsContentAvailable(Gate.ClubMap), ClubMap.GetHomeBadgeCount());
        // A rank above 1 keeps the tab enabled even with the gate closed. This has to be set
        // first, as the padlock level and the highlight below read IsDisabled.
        tab.Disabled = !available && rank <= 1;
        tab.LockedLevel = LevelOpening(Gate.ClubMap, tab.IsDisabled);
        // Lights up when the next rank can be paid for. The comparison with the last entry's
        // ClubNumber comes before the lookup of rank + 1, so no specs are asked for beyond the top
        // rank.
        tab.Highlight =
            !tab.IsDisabled
            && rank < clubs.m_ClubSpecsPerNumbHandlers[^1].ClubNumber
            && Save.User.Currency.CanSpend(CurrencyType.SC, clubs.GetSpecsByClubRank(rank + 1).PrestigeCost);
        tab.PointedOut =
            CurrentSubView != FooterButtonType.CLUBMAP
            && (ClubMap.ShouldDisplayFtueBuilding() || ClubMap.ShouldDisplayFtueBoon(out _, out _));
        // Counts up to 9 are written out and larger ones shortened: 9 gives "9", 12 gives "9+". A
        // closed gate hides the badge whatever the count.
        tab.SetBadge(
            available && count != 0,
            count > MostOnBadge ? $"{MostOnBadge}+" : $"{count}",
            BadgeState.Notification
        );
    }

    private void RefreshTransferButton()
    {
        var (tab, available) = (m_View.TransferTabButton, Ftue.IsContentAvailable(Gate.TransferMarket));
        // Players are counted only with the market open, so a locked tab gets 0 and therefore no
        // badge.
        var affordable = available ? ClubRules.NbBuyableHighPotentialTMPlayer() : 0;
        tab.Disabled = !available;
        tab.LockedLevel = LevelOpening(Gate.TransferMarket, !available);
        // Points at the tab until the market has been opened once, but not while the player is
        // already there.
        tab.PointedOut =
            available && !Save.UserInfos.HasOpenTMOnce && CurrentSubView != FooterButtonType.TRANSFERMARKET;
        tab.SetBadge(affordable > 0, affordable, BadgeState.Notification);
    }

    // Its presses wait for the shop's opening, so that is the level its padlock gives.
    private void RefreshInventoryButton()
    {
        var locked = !Ftue.IsTutorialCompleted();
        m_View.InventoryTabButton.Disabled = locked;
        m_View.InventoryTabButton.LockedLevel = LevelOpening(Gate.ShopAvailable, locked);
    }

    private void ListenForTheFooter()
    {
        // The wallet and the club are captured here, so later removals reach the same objects even
        // if the selected club changes.
        var (wallet, club) = (Save.User.Currency, Save.SelectedClub!);
        var freeKey = wallet.Require(CurrencyType.CHEST_KEY, Config.GetCH<ShopCH>().VipConfig.FreeChestKeyId);
        // The badges' words are set here, so they are written again in a new language.
        m_Subscriptions.Add(
            h => LocalizationCH.OnLanguageChanged += h,
            h => LocalizationCH.OnLanguageChanged -= h,
            RefreshButtonsAvailability
        );
        // These amounts bear on more than one tab (coins, for example, on the club map's
        // highlight), so a change refreshes all of them.
        foreach (var record in new[] { wallet.Require(CurrencyType.SC), wallet.Require(CurrencyType.CUP), freeKey })
            m_Subscriptions.Add<double>(
                h => record.OnAmountChange += h,
                h => record.OnAmountChange -= h,
                _ => RefreshButtonsAvailability()
            );
        // Skill amounts refresh the inventory tab alone. Each pass of the loop has its own record,
        // so every pair of lambdas adds to and removes from the right one.
        foreach (var record in wallet.GetCategoryList(CurrencyType.SKILL))
            m_Subscriptions.Add<double>(
                h => record.OnAmountChange += h,
                h => record.OnAmountChange -= h,
                SkillAmountChanged
            );
        m_Subscriptions
            .Add(h => ClubMap.OnNeedToRefreshBadge += h, h => ClubMap.OnNeedToRefreshBadge -= h, RefreshClubMapButton)
            .Add(h => club.OnChangeDisplayedTeamValue += h, h => club.OnChangeDisplayedTeamValue -= h, TeamValueChanged)
            .Add<Gate>(
                h => Ftue.OnContentAvailable += h,
                h => Ftue.OnContentAvailable -= h,
                _ => RefreshButtonsAvailability()
            )
            .Add<TutorialTaskSubCH?>(
                h => Ftue.OnTutorialTaskCompleted += h,
                h => Ftue.OnTutorialTaskCompleted -= h,
                TutorialTaskCompleted
            )
            .Add<TutorialTaskSubCH?>(
                h => Ftue.OnNeedRefreshTutorialProgression += h,
                h => Ftue.OnNeedRefreshTutorialProgression -= h,
                TutorialTaskCompleted
            );
    }

    private void SkillAmountChanged(double amount) => RefreshInventoryButton();

    private void TeamValueChanged() => RefreshButtonsAvailability();

    /// <summary>
    /// Handles both a finished task and a change in tutorial progress. The task is not read, so
    /// null is fine.
    /// </summary>
    private void TutorialTaskCompleted(TutorialTaskSubCH? task) => RefreshButtonsAvailability();
}
