using Quib.Game;

namespace Quib.Desktop;

/// <summary>Analytics that stay on this machine, in the journal.</summary>
sealed class LocalAnalytics(EventJournal journal) : IAnalyticsService
{
    public void LogEvent(string name, IReadOnlyList<EventParameter>? parameters) =>
        journal.Append("analytics", name, (parameters ?? []).Select(p => KeyValuePair.Create(p.Name, p.Value)));
}
