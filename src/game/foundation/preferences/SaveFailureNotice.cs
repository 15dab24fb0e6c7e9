namespace Quib.Game;

/// <summary>Tells the player once that progress could not be saved. The game plays on, and the next save tries again.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string Message = "Your progress could not be saved. The game will keep trying.";

    protected override void OnCreate() => Object.Persistent = true;

    // The engine tells of a failure only once, so it is heard only when a notice can be shown.
    protected override void OnFrame()
    {
        if (MainController.noticeEvent.ListenerCount == 0)
            return;

        Listen(Preferences.SaveFailed, () => MainController.ShowNotice(Message));
        Enabled = false;
    }
}
