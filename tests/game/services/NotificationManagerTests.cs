/*
 * Checks when NotificationManager schedules its daily reminder, by creating the component and
 * reading what the fake system recorded. The component does its work as it is added, with no frame
 * run, so the clock, the platform and the status must be set beforehand.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class NotificationManagerTests : ServiceTest
{
    readonly FakeNotifications m_system = new();

    public NotificationManagerTests()
    {
        Services.Notifications = m_system;
        Services.Platform = RuntimePlatform.Android;
    }

    [Fact]
    public void A_first_launch_in_the_evening_schedules_todays_six_o_clock_daily()
    {
        Calendar.Now = new(2026, 3, 14, 20, 0, 0, TimeSpan.Zero);
        new SceneObject("notifications").Add<NotificationManager>();

        Assert.Equal(
            new NotificationChannel("notification-18h", "Channel 18h", 3, "Generic notifications"),
            Assert.Single(m_system.Channels)
        );
        // The clock stands at 20:00, yet the first time expected is 18:00 of the same day, already
        // past, with the daily repeat carrying it on.
        Assert.Equal(
            new LocalNotification(
                1000,
                "notification-18h",
                "Time to relax with QUIB now!",
                "Let's play and enjoy",
                new(2026, 3, 14, 18, 0, 0, TimeSpan.Zero),
                TimeSpan.FromDays(1)
            ),
            Assert.Single(m_system.Sent)
        );
    }

    /// <summary>
    /// The status Unavailable lets the reminder through on Android in the test above, so the iOS
    /// row is refused for its platform alone.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, NotificationStatus.Scheduled)]
    [InlineData(RuntimePlatform.Android, NotificationStatus.Delivered)]
    [InlineData(RuntimePlatform.Desktop, NotificationStatus.Unknown)]
    [InlineData(RuntimePlatform.IOS, NotificationStatus.Unavailable)]
    public void Nothing_is_scheduled_twice_nor_away_from_Android(RuntimePlatform platform, NotificationStatus status)
    {
        (Services.Platform, m_system.Status) = (platform, status);
        new SceneObject("notifications").Add<NotificationManager>();
        Assert.Empty(m_system.Sent);
    }

    sealed class FakeNotifications : INotificationService
    {
        public NotificationStatus Status { get; set; } = NotificationStatus.Unavailable;
        public List<NotificationChannel> Channels { get; } = [];
        public List<LocalNotification> Sent { get; } = [];

        /// <summary>
        /// Only ID_18H gets the status under test, so a manager that asked about another id would
        /// miss Scheduled and Delivered.
        /// </summary>
        public NotificationStatus StatusOf(int id) =>
            id == NotificationManager.ID_18H ? Status : NotificationStatus.Unknown;

        public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

        public void Send(LocalNotification notification) => Sent.Add(notification);
    }
}
