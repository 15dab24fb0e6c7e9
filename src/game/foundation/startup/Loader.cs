namespace Quib.Game;

/// <summary>Starts the update check a second after the home screen first shows, once for the whole run of the program.</summary>
public sealed class Loader : Component
{
    const float UpdateCheckDelay = 1;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Listen(MainController.readySceneEvent, OnReadyScene);
    }

    void OnReadyScene(SceneType type)
    {
        if (type != SceneType.Home)
            return;

        StopListening(MainController.readySceneEvent);
        After(Wait.Seconds(UpdateCheckDelay), SystemController.InitInappUpdate);
    }
}
