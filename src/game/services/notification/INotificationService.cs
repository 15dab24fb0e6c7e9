namespace Quib.Game;

/// <summary>The operating system's local notifications, which it delivers and repeats by itself.</summary>
public interface INotificationService
{
    NotificationStatus StatusOf(int id);

    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification);
}
