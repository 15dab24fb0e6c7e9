namespace Quib.Game;

/// <summary>A notification that first fires at <paramref name="FireTime"/> and then every <paramref name="RepeatInterval"/>.</summary>
public sealed record LocalNotification(
    int Id,
    string ChannelId,
    string Title,
    string Text,
    DateTimeOffset FireTime,
    TimeSpan RepeatInterval
);
