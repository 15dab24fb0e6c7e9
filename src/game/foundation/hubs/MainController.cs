namespace Quib.Game;

/// <summary>Where the home screen, popups, scene switcher, curtain and profile meet.</summary>
public static partial class MainController
{
    public static readonly Signal<SceneType> openSceneEvent = new();
    public static readonly Signal<SceneType> readySceneEvent = new();
    public static readonly Signal<bool, Action?> sceneTransitionEvent = new();
    public static readonly Signal<string> noticeEvent = new();
    public static readonly Signal<bool, int> activeLoadingEvent = new();

    public static void OpenScene(SceneType type) => openSceneEvent.Raise(type);

    public static void SceneReady(SceneType type) => readySceneEvent.Raise(type);

    public static void DoSceneTrasition(bool isOpen, Action? action) => sceneTransitionEvent.Raise(isOpen, action);

    public static void ShowNotice(string message) => noticeEvent.Raise(message);

    public static void ActiveLoading(bool active, int childIndex) => activeLoadingEvent.Raise(active, childIndex);
}
