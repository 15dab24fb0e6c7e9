namespace Quib.Game;

public enum NotificationStatus
{
    Unknown,
    Unavailable,
    Scheduled,
    Delivered,
}
