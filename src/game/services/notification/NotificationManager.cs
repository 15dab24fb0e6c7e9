namespace Quib.Game;

/// <summary>Makes sure that one notification invites the player back every evening.</summary>
public sealed class NotificationManager : Component
{
    public const string CHANNEL_18H = "notification-18h";
    public const int ID_18H = 1000;

    static readonly TimeSpan Evening = TimeSpan.FromHours(18);

    protected override void OnCreate()
    {
        Object.Persistent = true;
        if (Services.Platform == RuntimePlatform.Android)
            ScheduleAndroid18H();
    }

    /// <summary>Leaves alone a notification that is already scheduled or delivered.</summary>
    public static void ScheduleAndroid18H()
    {
        if (Services.Notifications?.StatusOf(ID_18H) is NotificationStatus.Unknown or NotificationStatus.Unavailable)
            CreateAndroid18H();
    }

    public static void CreateAndroid18H()
    {
        if (Services.Notifications is not { } notifications)
            return;

        notifications.RegisterChannel(new(CHANNEL_18H, "Channel 18h", Importance: 3, "Generic notifications"));

        // Today's may already have passed; the system then decides whether to show it now or tomorrow.
        var evening = Time.Calendar.GetLocalNow().Date + Evening;
        var firstTime = new DateTimeOffset(evening, Time.Calendar.LocalTimeZone.GetUtcOffset(evening));
        notifications.Send(
            new(
                ID_18H,
                CHANNEL_18H,
                "Time to relax with QUIB now!",
                "Let's play and enjoy",
                firstTime,
                TimeSpan.FromDays(1)
            )
        );
    }
}
