namespace Quib.Game;

/// <summary>Push messaging. It speaks on the main thread, and only of what truly arrived.</summary>
public interface IPushService
{
    /// <param name="tokenReceived">Gets the registration token.</param>
    /// <param name="messageReceived">Gets the sender of a message.</param>
    void Register(Action<string> tokenReceived, Action<string> messageReceived);
}
