/*
 * Runs a test game and checks popups, gift codes and reminders. Each test prepares the save or
 * settings, acts through Services, a PopupQueue or a pause of the stage, lets game time pass where
 * the answer comes later, then reads the screens, the wallet or the schedule on disk. The launch
 * and reminder tests call OpenEveryGate before acting, so that neither the tutorial nor a content
 * gate holds anything back.
 */
namespace Fiveside.Tests.Game.Services;

public class ServicesControllerTests : GameTest
{
    private ServicesMC Services => Game.GetMC<ServicesMC>();

    private sealed class Notice(string name) : BasicBehaviourController<LoaderView>, IAutoTriggerPopupController
    {
        public string Name => name;
        public Action? OnClosePopup { get; set; }

        public override void Destroy()
        {
            base.Destroy();
            OnClosePopup?.Invoke();
        }
    }

    [Fact]
    public void PopupsFollowOneAnotherByPriorityAndAreTestedAgainAtTheirTurn()
    {
        var (isWanted, shown) = (true, new List<string>());
        var queue = new PopupQueue(Services.RouterAccess, Game.Router.Services.Get<DesktopTP>(), () => true);
        // Four requests pass their test when offered: first (1), stale (2), last (5) and over the
        // limit (9). The lowest number goes first, and the limit of 3 leaves out the one at 9 even
        // though stale is dropped later and only two are shown.
        PopupRequest[] requests =
        [
            Request("over the limit", 9),
            Request("last", 5),
            Request("first", 1, limit: 3),
            Request("stale", 2, () => isWanted),
            Request("never", 0, () => false),
        ];
        queue.Offer(requests);
        // Stale passed when offered; its lambda reads this captured variable again at its turn and
        // now gets false.
        isWanted = false;
        for (Game.Wait(0.5); Game.Screen<Notice>() is { } notice; Game.Wait(0.5))
        {
            // Offering the same requests while a popup is open must not make any of them show
            // twice.
            queue.Offer(requests);
            shown.Add(notice.Name);
            Assert.Single(Game.Screens);
            Game.Router.Close(notice, immediate: true);
        }
        Assert.Equal(["first", "last"], shown);
        Assert.False(queue.IsBusy);

        static PopupRequest Request(string name, int priority, Func<bool>? test = null, int limit = 0) =>
            new(
                new(new() { m_PriorityPopup = priority, m_MaxPopupsToDisplay = limit }, null!, null!),
                test ?? (() => true),
                () => new Notice(name)
            );
    }

    [Fact]
    public void TheLaunchOpensWithTheAwayPopup()
    {
        OpenEveryGate();
        (Save.UserInfos.AfkTime, Save.UserInfos.AfkRevenueAmount) = (3600, 100);
        Services.SendEvent(PopupEvent.AppLaunch);
        Game.Wait(1);
        Assert.Equal([nameof(AFKReturnController)], Game.Screens);
    }

    [Theory]
    [InlineData(true, GiftCodeType.SUCCESS)]
    [InlineData(false, GiftCodeType.ERROR)]
    public void TestCodesWorkOnlyOnATestDevice(bool isTestDevice, GiftCodeType expected)
    {
        Game.GetGSH<LocalUserGSH>().IsTestDevice = isTestDevice;
        GiftCodeResult? result = null;
        Services.GetGiftCodeResult("GEMS", Keep, Keep);
        Game.Tick(3);
        Assert.Equal(expected, result?.Type);

        // Serves as both callbacks, so only the type of the result tells success from refusal;
        // with no answer at all, result stays null and the assertion fails.
        void Keep(AsyncProcessReport report) => result = (GiftCodeResult?)report.Subject;
    }

    [Fact]
    public void GiftsThatMakeNoSenseAreIgnored()
    {
        var gems = Save.User.Currency.GetAmount(CurrencyType.HC);
        Gift[] gifts =
        [
            new(GiftType.HC, "-5"),
            new(GiftType.HC, "NaN"),
            new(GiftType.HC, "1e300"),
            new(GiftType.ChestKey, "1", 999),
            new(GiftType.Player, "999"),
            new(GiftType.ClubBuilding, "2", 99),
            new(GiftType.ResetTimers, ""),
            new(GiftType.HC, "25"),
        ];
        // Select is lazy: the gifts are processed while this assertion enumerates them, so the
        // wallet can only be checked after it.
        Assert.Equal([false, false, false, false, false, false, true, true], gifts.Select(Services.ProcessGiftCode));
        Assert.Equal(gems + 25, Save.User.Currency.GetAmount(CurrencyType.HC));
    }

    [Fact]
    public void RemindersArePlannedOnLeavingAndDroppedOnReturn()
    {
        OpenEveryGate();
        Game.Stage.NotifyPause(true);
        Assert.NotEmpty(Planned());
        Assert.All(Planned(), planned =>
            Assert.True(planned.date > QuorvelDate.Now && !(planned.title + planned.text).Contains('{'), planned.text)
        );
        Game.Stage.NotifyPause(false);
        Assert.Empty(Planned());

        // Reads the file again at each call, so the assertions see what was written to disk.
        static List<PlannedNotification> Planned() =>
            DataFiles.Read<LocalNotificationsTP.ScheduleFile>(LocalNotificationsTP.SchedulePath)!.notifications;
    }

    private void OpenEveryGate()
    {
        var tutorial = Game.GetCH<FtueCH>();
        tutorial.Data.m_ContentAvailability =
        [
            .. Enum.GetValues<ContentAvailabilityTypes>()
                .Select(type => new ContentAvailabilitySubCHData { m_Type = type }),
        ];
        // The handlers are built from the data, so this has to follow the replacement of the list
        // above.
        tutorial.BuildSubHandlers();
        Save.Ftue.SkipFullTutorial();
    }
}
