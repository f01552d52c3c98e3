namespace Fiveside.Game.Services.Notifications;

/// <summary>A reminder, with the local time at which it is due.</summary>
public sealed class PlannedNotification
{
    public NotificationHandlerType kind;
    public DateTime date;
    public string title = "";
    public string text = "";
}

/// <summary>Plans the reminders with the device.</summary>
public sealed class LocalNotificationsTP(ThirdPartyContext context)
    : ThirdPartyService<LocalNotificationsThirdPartyActor>(context)
{
    public static string SchedulePath => LocalNotificationsTPA.SchedulePath;

    private LocalNotificationsThirdPartyActor Actor => m_ActorsTPList[0];

    /// <summary>Asks for permission to show reminders; the callback says whether it was given.</summary>
    public void ShowNative(Action<bool>? callback) => Actor.RequestPermission(callback);

    /// <summary>Replaces whatever was planned.</summary>
    public void Schedule(List<PlannedNotification> notifications) => Actor.Schedule(notifications);

    /// <summary>The contents of the schedule file.</summary>
    public sealed class ScheduleFile
    {
        public string channel = "fiveside_reminders";
        public List<PlannedNotification> notifications = [];
    }
}

/// <summary>What shows reminders while the game is closed.</summary>
public abstract class LocalNotificationsThirdPartyActor(ThirdPartyContext context) : ThirdPartyActor(context)
{
    public abstract void RequestPermission(Action<bool>? callback);

    public abstract void Schedule(List<PlannedNotification> notifications);
}

/// <summary>Keeps the planned reminders in a schedule file of the data folder, which needs no permission.</summary>
public sealed class LocalNotificationsTPA(ThirdPartyContext context) : LocalNotificationsThirdPartyActor(context)
{
    public static string SchedulePath => ServiceSettings.Resolve("notifications.json");

    public override void RequestPermission(Action<bool>? callback) =>
        Services.Get<DesktopTP>().Later(() => callback?.Invoke(true));

    public override void Schedule(List<PlannedNotification> notifications)
    {
        if (notifications.Count > 0 || SafeFile.Exists(SchedulePath))
            DataFiles.Try(() =>
                DataFiles.Write(SchedulePath, new LocalNotificationsTP.ScheduleFile { notifications = notifications })
            );
    }
}
