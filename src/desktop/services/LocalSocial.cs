using Quib.Game;

namespace Quib.Desktop;

/// <summary>The social app-events service, kept in the journal. It is ready as soon as it is asked to be.</summary>
sealed class LocalSocial(EventJournal journal) : ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action done)
    {
        IsInitialized = true;
        done();
    }

    public void ActivateApp() => journal.Append("social", "app_activated", []);

    public void LogAppEvent(string name) => journal.Append("social", name, []);
}
