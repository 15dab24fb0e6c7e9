namespace Quib.Game;

// What monsters, bosses and breakables tell the level run.
public static partial class GameController
{
    /// <summary>The level's curtain has opened.</summary>
    public static Signal readyEvent { get; private set; } = new();

    public static Signal bossAppearEvent { get; private set; } = new();
    public static Signal bossReadyEvent { get; private set; } = new();
    public static Signal<bool> stopPlayerEvent { get; private set; } = new();

    /// <summary>The hero came back at a checkpoint, if the run has one.</summary>
    public static Signal<Vector2?> loadSavePointEvent { get; private set; } = new();

    public static Signal<SceneObject> monsterDeadEvent { get; private set; } = new();
    public static Signal shakeCameraEvent { get; private set; } = new();
    public static Signal<string, bool, SceneObject?> triggerEvent { get; private set; } = new();

    /// <summary>Stars taken, where they rose and the side that their flight bends to.</summary>
    public static Signal<int, Vector2?, int> updatePointEvent { get; private set; } = new();

    internal static void ResetHittables()
    {
        (readyEvent, bossAppearEvent, bossReadyEvent, stopPlayerEvent) = (new(), new(), new(), new());
        (loadSavePointEvent, monsterDeadEvent, shakeCameraEvent) = (new(), new(), new());
        (triggerEvent, updatePointEvent) = (new(), new());
    }

    public static void MonsterDead(SceneObject monster) => monsterDeadEvent.Raise(monster);

    public static void ShakeCamera() => shakeCameraEvent.Raise();

    public static void DoTrigger(string key, bool state, SceneObject? triggerSource) =>
        triggerEvent.Raise(key, state, triggerSource);

    public static void UpdatePoint(int value, Vector2? itemPos = null, int direction = 1) =>
        updatePointEvent.Raise(value, itemPos, direction);
}
