namespace Quib.Game;

// What the level's objects tell the run and hear from it.
public static partial class GameController
{
    /// <summary>A key on the level's wiring, its state, and the object that fired it if it gave itself.</summary>
    public static Signal<string, bool, SceneObject?> triggerEvent { get; private set; } = new();

    public static Signal readyPlayEvent { get; private set; } = new();

    /// <summary>The hero reappears at the stored checkpoint.</summary>
    public static Signal<Vector2?> loadSavePointEvent { get; private set; } = new();

    /// <summary>The heart that pays for a revival sets out for the checkpoint.</summary>
    public static Signal<Vector2> buffHeartEvent { get; private set; } = new();

    public static Signal checkedPointEvent { get; private set; } = new();

    /// <summary>Where the hero begins his walk into the goal, and where it ends.</summary>
    public static Signal<Vector2, Vector2> finishEvent { get; private set; } = new();

    /// <summary>The three-heart health dropped; true when it ran out.</summary>
    public static Signal<bool> ballHurtEvent { get; private set; } = new();

    /// <summary>The stars left to take, where one was taken if it was, and the side the flight bends to.</summary>
    public static Signal<int, Vector2?, int> updatePointEvent { get; private set; } = new();

    public static Signal<SceneObject> objectDestroyedEvent { get; private set; } = new();
    public static Signal<bool> activateUIGameSceneEvent { get; private set; } = new();
    public static Signal<string> changeSkinEvent { get; private set; } = new();
    public static Signal shakeCameraEvent { get; private set; } = new();
    public static Signal<float> updateBlendTimeEvent { get; private set; } = new();

    public static void DoTrigger(string key, bool state, SceneObject? triggerSource) =>
        triggerEvent.Raise(key, state, triggerSource);

    public static void ReadyPlay() => readyPlayEvent.Raise();

    public static void Finish(Vector2 startFinishPoint, Vector2 finishPoint) =>
        finishEvent.Raise(startFinishPoint, finishPoint);

    public static void SavePoint(Vector2 position)
    {
        MainModel.gameInfo!.savePoint = position;
        checkedPointEvent.Raise();
    }

    /// <summary>Adds coin units, each shown as five coins, to the level's takings.</summary>
    public static void UpdateCoin(int value) => MainModel.gameInfo!.levelCoin += value;

    /// <summary>Stars taken; the direction, 1 or -1, is the side that their flight to the counter bends to.</summary>
    public static void UpdatePoint(int value, Vector2? itemPos = null, int direction = 1)
    {
        var result = MainModel.levelResult!;
        result.point += value;
        updatePointEvent.Raise(result.maxPoint - result.point, itemPos, direction);
    }

    /// <summary>Adds to the saved hearts, which outlive the run.</summary>
    public static void UpdateHeart(int heart, Vector2? itemPos = null) => MainModel.UpdateHeart(heart);

    /// <summary>A signed change of the three-heart health. Changes too close together, or once it has run out, are lost.</summary>
    public static void UpdateHealth(int heath)
    {
        var info = MainModel.gameInfo!;
        if (info.health <= 0 || info.immortal)
            return;

        info.startImmortalTime = Time.Now;
        info.health = Math.Min(info.health + heath, GameInfo.FullHealth);
        if (heath < 0)
            ballHurtEvent.Raise(info.health <= 0);
    }

    public static void ObjectDestroyed(SceneObject obj) => objectDestroyedEvent.Raise(obj);

    public static void ActivateUI(bool toActive) => activateUIGameSceneEvent.Raise(toActive);

    public static void ShakeCamera() => shakeCameraEvent.Raise();

    public static void UpdateBlendTime(float time) => updateBlendTimeEvent.Raise(time);
}
