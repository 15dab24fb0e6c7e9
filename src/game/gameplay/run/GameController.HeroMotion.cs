namespace Quib.Game;

// What the hero and the input panel hear from the run, and tell it.
public static partial class GameController
{
    /// <summary>Input stops: at the goal (true), on a restart and when the scene goes.</summary>
    public static Signal<bool> stopPlayerEvent { get; private set; } = new();

    public static Signal resumePlayerEvent { get; private set; } = new();

    /// <summary>The level's interface is set up, and play begins.</summary>
    public static Signal readyPlayEvent { get; private set; } = new();

    public static Signal<InputTutorialType, InputTutorialTarget, bool> activateInputTutorialEvent
    {
        get;
        private set;
    } = new();

    /// <summary>The hero comes back at this save point, or where he fell without one.</summary>
    public static Signal<Vector2?> loadSavePointEvent { get; private set; } = new();

    /// <summary>The goal is reached: where the hero was, and where the goal is.</summary>
    public static Signal<Vector2, Vector2> finishEvent { get; private set; } = new();

    /// <summary>The height at which the hero last stood.</summary>
    public static Signal<float> updateTargetYCameraEvent { get; private set; } = new();

    /// <summary>Keys of the level's wiring, opened (true) or closed, with what sent them if anything did.</summary>
    public static Signal<string, bool, SceneObject?> triggerEvent { get; private set; } = new();

    public static void StopPlayer(bool isFinish) => stopPlayerEvent.Raise(isFinish);

    public static void ResumePlayer() => resumePlayerEvent.Raise();

    public static void ReadyPlay() => readyPlayEvent.Raise();

    public static void UpdateTargetYCamera(float y) => updateTargetYCameraEvent.Raise(y);

    public static void DoTrigger(string key, bool state, SceneObject? triggerSource) =>
        triggerEvent.Raise(key, state, triggerSource);

    internal static void ResetHeroMotion()
    {
        (stopPlayerEvent, resumePlayerEvent, readyPlayEvent) = (new(), new(), new());
        (activateInputTutorialEvent, loadSavePointEvent, finishEvent) = (new(), new(), new());
        (updateTargetYCameraEvent, triggerEvent) = (new(), new());
    }
}
