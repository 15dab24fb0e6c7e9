namespace Quib.Game;

/// <summary>Where the operating system stands with a notification of the game's.</summary>
public enum NotificationStatus
{
    Unknown,
    Unavailable,
    Scheduled,
    Delivered,
}
