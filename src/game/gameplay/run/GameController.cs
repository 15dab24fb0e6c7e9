namespace Quib.Game;

/// <summary>Where the parts of one level run meet.</summary>
public static partial class GameController
{
    public static Signal loadMapEvent { get; private set; } = new();
    public static Signal levelReadyEvent { get; private set; } = new();
    public static Signal<bool> activeInputEvent { get; private set; } = new();
    public static Signal<Vector2> teleportEvent { get; private set; } = new();
    public static Signal<Vector2> maskTeleClosedEvent { get; private set; } = new();
    public static Signal skipCutsceneEvent { get; private set; } = new();
    public static Signal maskSkipCutsceneClosedEvent { get; private set; } = new();

    internal static void Reset()
    {
        (loadMapEvent, levelReadyEvent, activeInputEvent) = (new(), new(), new());
        (teleportEvent, maskTeleClosedEvent) = (new(), new());
        (skipCutsceneEvent, maskSkipCutsceneClosedEvent) = (new(), new());
        ResetHud();
    }

    /// <summary>Begins a run's bookkeeping when the level's scene starts, before the level is loaded.</summary>
    public static void Init()
    {
        // Straight into play at a first start: a run at the saved position.
        if (MainModel.gameInfo is null)
            MainModel.InitGameInfo(ConfigLoader.instance.mapLevel, ConfigLoader.instance.worldLevel, PlayMode.Normal);
        loadMapEvent.Raise();
    }

    public static void ActiveInput(bool active) => activeInputEvent.Raise(active);

    public static void LevelReady() => levelReadyEvent.Raise();

    public static void Teleport(Vector2 destination) => teleportEvent.Raise(destination);

    /// <summary>The curtain has covered the screen, so the hero can be moved unseen.</summary>
    public static void MaskTeleClosed(Vector2 destination) => maskTeleClosedEvent.Raise(destination);

    public static void SkipCutscene() => skipCutsceneEvent.Raise();

    public static void MaskSkipCutsceneClosed() => maskSkipCutsceneClosedEvent.Raise();

    public static void ChangeSkin(string skin) { }

    public static void ActivateInputTutorial(InputTutorialType type, InputTutorialTarget target, bool active) =>
        activateInputTutorialEvent.Raise(type, target, active);
}
