namespace Quib.Game;

/// <summary>The app analytics service.</summary>
public interface IAnalyticsService
{
    /// <summary>Takes one event; <paramref name="parameters"/> is null for an event without a list.</summary>
    void LogEvent(string name, IReadOnlyList<EventParameter>? parameters);
}
