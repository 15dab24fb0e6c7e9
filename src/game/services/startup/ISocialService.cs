namespace Quib.Game;

/// <summary>The social network's app-events service.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <summary>Calls <paramref name="done"/> on the main thread once it is ready.</summary>
    void Initialize(Action done);

    /// <summary>Tells the service that the app has come to the front.</summary>
    void ActivateApp();

    void LogAppEvent(string name);
}
