/*
 * Builds the list of reminders when the game is paused or quit, and replaces it with an empty one
 * at start and on return. OnApplicationPause is the one way to the schedule; Plan collects the
 * reminders by handing candidate dates to a NotificationPlanner, which moves or refuses them.
 * Since the planner compares each newcomer with those already accepted, the order of the Plan
 * methods decides which reminder wins a crowded hour. The methods here mostly work out dates and
 * text parameters and leave past dates for the planner to drop.
 */
using static Fiveside.Game.Data.Config.Services.NotificationHandlerType;

namespace Fiveside.Game.Services.Notifications;

/// <summary>Plans the reminders to come back as the user leaves, and drops them on their return.</summary>
public sealed class LocalNotificationMC : MediatorController
{
    public LocalNotificationMC(ContextMC context)
        : base(context) => (ExecutionOrder, GUIName) = ((int)MCExecutionOrderType.notifications, "Notifications");

    private GlobalGSH Global => GameSave.GetGSH<GlobalGSH>();
    private ServiceGlobalsCH Globals => Config.GetCH<ServiceGlobalsCH>();

    /// <summary>
    /// A start counts as a return, so reminders left from the last session are cleared.
    /// </summary>
    public override void Initialize() => OnApplicationPause(false);

    public override void OnApplicationQuit() => OnApplicationPause(true);

    public override void OnApplicationPause(bool pauseStatus)
    {
        var isAllowed =
            GameSave.GetGSH<LocalUserGSH>().Services.NotificationPermissionState
            == NotificationPermissionState.Accepted;
        // Schedule is called even without permission, with an empty list, so that an earlier plan
        // does not outlive a withdrawn permission.
        Services.Get<LocalNotificationsTP>().Schedule(pauseStatus && isAllowed ? Plan() : []);
    }

    public override void OnGUI(MediatorControllerGUI infos) => infos.DrawButtons(("Show the plan", ShowPlan));

    /// <summary>
    /// Does not look at the permission and schedules nothing, so ShowPlan can use it at any time.
    /// Without a selected club the plan is empty.
    /// </summary>
    public List<PlannedNotification> Plan()
    {
        if (Global.SelectedClub is not { } club)
            return [];
        // Until a club detail has been edited, the planner prefers the texts meant for an unnamed
        // club.
        var planner = new NotificationPlanner(Globals, clubIsUnnamed: Global.UserInfos.NbClubDetailsEdited == 0);
        var gates = Mediators.GetMC<FtueManagementMC>();
        // The rarest news goes first, since a reminder gives way to those already planned.
        PlanOffers(planner);
        if (gates.IsContentAvailable(ContentAvailabilityTypes.ClubMap))
            PlanBuildings(planner);
        if (gates.IsContentAvailable(ContentAvailabilityTypes.LocalNotifs_DailyReminders))
            PlanificationDailyReminders(planner);
        if (gates.IsContentAvailable(ContentAvailabilityTypes.LocalNotifs_BasicReminders))
        {
            foreach (var date in planner.Reminders(LocalNotif_Basic_SC, QuorvelDate.Now))
                planner.Add(LocalNotif_Basic_SC, date, null, club.ClubFullName);
            PlanNextMatch(planner, club);
        }
        return planner.Planned;
    }

    private void ShowPlan() =>
        Services
            .Get<MiscTP>()
            .NativeDialogPopup(
                GUIName,
                string.Join('\n', Plan().Select(planned => $"{planned.date:ddd HH:mm} {planned.title}: {planned.text}"))
            );

    private void PlanNextMatch(NotificationPlanner planner, ClubSubGSH club)
    {
        if (club.m_AvailablePlayers.Count == 0)
            return;
        // The balance picks both the layout and the factor. The factor scales how many reminders
        // there are, not the time between them: four steps at 0.5 become two.
        var balance = Mediators
            .GetMC<LDProgressionManagementMC>()
            .GetBalanceOfPowerForTapToPlay(Global.User.LDProgression.CurrentLevel);
        foreach (
            var date in planner.Reminders(
                LocalNotif_NextMatch,
                QuorvelDate.Now,
                Globals.GetNextMatchCooldownFactor(balance)
            )
        )
            planner.Add(LocalNotif_NextMatch, date, Globals.GetNextMatchLayoutId(balance), club.ClubFullName);
    }

    private void PlanificationDailyReminders(NotificationPlanner planner)
    {
        var user = Mediators.GetMC<UserManagementMC>();
        var reward = user.GetCalendarDailyReward(Global.User.IsVip);
        // The item lists run in parallel, so this index also finds the key's id and quantity. It
        // is -1 when the reward has no chest key; the layout is then null and the kind's own
        // layout is used.
        var keys = reward.m_ItemType.IndexOf(CurrencyType.CHEST_KEY);
        int? layout =
            keys < 0
                ? null
                : Globals.GetDailyRewardLayoutChestId(reward.m_ItemId[keys], reward.m_ItemQuantity[keys] > 1);
        // The reward is checked for the date before the planner moves it into the allowed hours.
        foreach (
            var date in planner
                .Reminders(LocalNotif_DailyRewards, QuorvelDate.Now)
                .Where(user.IsCalendarRewardAvailableThisTime)
        )
            planner.Add(
                LocalNotif_DailyRewards,
                date,
                layout,
                reward.m_ItemQuantity.ElementAtOrDefault(Math.Max(0, keys))
            );
    }

    private void PlanOffers(NotificationPlanner planner)
    {
        foreach (var offer in Global.User.SpecialOffersHandlers)
        {
            if (offer is not { IsRunning: true, SOConfig: { } config, Timer: { } timer })
                continue;
            // Delays and layouts pair up by position, and surplus entries of the longer list are
            // ignored. With an offer ending at 20:00, 7200 seconds gives a reminder at 18:00 with
            // 2 as its hours; the division drops part hours, so 5400 gives 1.
            foreach (var (secondsLeft, layout) in config.LocalNotifsReminders.Zip(config.LocalNotifLayoutIds))
                planner.Add(
                    LocalNotif_SpecialOffer,
                    timer.FinishingDate.AddSeconds(-secondsLeft),
                    layout,
                    config.SOName.TranslateOrKeep(),
                    (int)secondsLeft / TimeSpan.SecondsPerHour
                );
        }
    }

    private void PlanBuildings(NotificationPlanner planner)
    {
        var club = Global.User.ClubBuilding;
        foreach (var building in club.m_BuildingHandlers)
        {
            var kind =
                building.Type == BuildingType.LongTerm
                    ? LocalNotif_ClubBuilding_UpgradeCompleted_SCMulti
                    : LocalNotif_ClubBuilding_UpgradeCompleted_MiscBuilding;
            // Buildings are not filtered here: one whose finishing date has passed is dropped by
            // Add. The level shown is the one after the current.
            planner.Add(
                kind,
                building.FinishingDate,
                null,
                $"InfoPanel_{building.Type}_Name".TranslateOrKeep(),
                building.Level + 1
            );
        }
        if (club.GetBuilding(BuildingType.HQ) is { UpgradeAvailable: true })
        {
            foreach (var date in planner.Reminders(LocalNotif_ClubBuilding_HQ_Upgradable, QuorvelDate.Now))
                planner.Add(LocalNotif_ClubBuilding_HQ_Upgradable, date);
        }
        // Waits for the slower of the two resources: with 3600 and 7200 seconds the reminder is
        // due in two hours.
        planner.Add(
            LocalNotif_ClubBuilding_ResourcesAvailable,
            QuorvelDate.Now.AddSeconds(Math.Max(club.GetHCNotificationTime, club.GetCUPNotificationTime))
        );
        planner.Add(LocalNotif_ClubBuilding_AllCurrentBoonsUpgradesCompleted, LastEnd(club.m_BoonHandlers));
        planner.Add(LocalNotif_ClubBuilding_AllCurrentCraftsCompleted, LastEnd(club.m_CraftHandlers));

        // The latest finish stands for the whole group. With no timers it is the default DateTime,
        // far in the past, which Add drops.
        static DateTime LastEnd(IEnumerable<TimerSubGSH> timers) =>
            timers.Select(timer => timer.FinishingDate).DefaultIfEmpty().Max();
    }
}
