namespace Quib.Game;

/// <summary>Signs up for push messages once the analytics back end is ready.</summary>
public sealed class PushMessaging : Component
{
    protected override void OnStart() => Run(RegisterWhenReady());

    IEnumerable<Wait> RegisterWhenReady()
    {
        do yield return Wait.EndOfFrame;
        while (!SystemVariable.analyticsReady);

        Services.Push?.Register(OnTokenReceived, OnMessageReceived);
    }

    /// <summary>The token itself stays out of the log.</summary>
    static void OnTokenReceived(string token) => Log.Debug("Received a push registration token.");

    static void OnMessageReceived(string sender) => Log.Debug("Received a new message from: " + sender);
}
