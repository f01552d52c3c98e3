namespace Fiveside.Game.Services.Notifications;

/// <summary>A reminder, with the local time at which it is due.</summary>
public sealed class PlannedNotification
{
    public NotificationHandlerType kind;
    public DateTime date;
    public string title = "";
    public string text = "";
}

/// <summary>Keeps the planned reminders in a schedule file of the data folder.</summary>
public sealed class LocalNotificationsTP(ThirdPartyContext context) : ThirdPartyService(context)
{
    public static string SchedulePath => ServiceSettings.Resolve("notifications.json");

    /// <summary>Asks for permission, which keeping a file does not need.</summary>
    public void ShowNative(Action<bool>? callback) =>
        Context.ServiceHandler.Get<DesktopTP>().Later(() => callback?.Invoke(true));

    /// <summary>Replaces whatever was planned.</summary>
    public void Schedule(List<PlannedNotification> notifications)
    {
        if (notifications.Count > 0 || File.Exists(SchedulePath))
            DataFiles.Try(() => DataFiles.Write(SchedulePath, new ScheduleFile { notifications = notifications }));
    }

    /// <summary>The contents of the schedule file.</summary>
    public sealed class ScheduleFile
    {
        public string channel = "fiveside_reminders";
        public List<PlannedNotification> notifications = [];
    }
}
