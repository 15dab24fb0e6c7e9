namespace Quib.Game;

// What the hero's view and weapons ask of the run: shakes, and the ends of his death and his win.
public static partial class GameController
{
    public static Signal shakeCameraEvent { get; private set; } = new();

    public static Signal shakeCameraWeakEvent { get; private set; } = new();

    public static Signal<Vector2, float> vibrateCustomEvent { get; private set; } = new();

    /// <summary>The hero changes into another skin in the level.</summary>
    public static Signal<string> changeSkinEvent { get; private set; } = new();

    public static Signal activeMagnetEvent { get; private set; } = new();

    /// <summary>A heart is spent: the hero waits unseen at this save point.</summary>
    public static Signal<Vector2> buffHeartEvent { get; private set; } = new();

    public static void ShakeCamera() => shakeCameraEvent.Raise();

    public static void ShakeCameraWeak() => shakeCameraWeakEvent.Raise();

    public static void VibrateCustom(Vector2 vibration, float duration) =>
        vibrateCustomEvent.Raise(vibration, duration);

    /// <summary>The hero's death has played out.</summary>
    public static void RestartLevel() { }

    /// <summary>The hero's win has played out.</summary>
    public static void CompleteLevel() { }

    internal static void ResetHeroView()
    {
        (shakeCameraEvent, shakeCameraWeakEvent, vibrateCustomEvent) = (new(), new(), new());
        (changeSkinEvent, activeMagnetEvent, buffHeartEvent) = (new(), new(), new());
    }
}
