namespace Quib.Game;

/// <summary>Where the home screen, popups, scene switcher, curtain and profile meet.</summary>
public static partial class MainController
{
    public static Signal<SceneType> openSceneEvent { get; private set; } = new();
    public static Signal<SceneType> readySceneEvent { get; private set; } = new();

    /// <summary>Opens or closes the curtain, and then runs the action.</summary>
    public static Signal<bool, Action?> sceneTransitionEvent { get; private set; } = new();

    public static Signal<string> noticeEvent { get; private set; } = new();
    public static Signal<bool, int> activeLoadingEvent { get; private set; } = new();

    public static void OpenScene(SceneType type) => openSceneEvent.Raise(type);

    public static void SceneReady(SceneType type) => readySceneEvent.Raise(type);

    public static void DoSceneTrasition(bool isOpen, Action? action) => sceneTransitionEvent.Raise(isOpen, action);

    public static void ShowNotice(string message) => noticeEvent.Raise(message);

    /// <summary>The old loading overlay, which the new mask replaces.</summary>
    public static void ActiveLoading(bool active, int childIndex)
    {
        if (!RemoteConfig.useVMask)
            activeLoadingEvent.Raise(active, childIndex);
    }

    /// <summary>Loads the profile, and then the stats that it has raised.</summary>
    public static void LoadConfig()
    {
        MainModel.LoadConfig();
        UpgradeModel.LoadConfig();
    }

    /// <summary>Drops every listener, as when the program begins.</summary>
    internal static void Reset()
    {
        (openSceneEvent, readySceneEvent, sceneTransitionEvent) = (new(), new(), new());
        (noticeEvent, activeLoadingEvent) = (new(), new());
        ResetPopups();
        ResetCurrencies();
        ResetCharacter();
    }
}
