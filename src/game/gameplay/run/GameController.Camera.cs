namespace Quib.Game;

// What the level's camera is asked to do.
public static partial class GameController
{
    /// <summary>A multiple of the camera's start size, reached in so many seconds.</summary>
    public static Signal<float, float> zoomCameraEvent { get; private set; } = new();

    public static Signal shakeCameraEvent { get; private set; } = new();
    public static Signal shakeCameraWeakEvent { get; private set; } = new();

    /// <summary>A steady shake for so many seconds.</summary>
    public static Signal<float> shakeCameraLoopEvent { get; private set; } = new();

    public static Signal<float> vibrateCameraEvent { get; private set; } = new();
    public static Signal vibrateCameraYEvent { get; private set; } = new();

    /// <summary>A shake of this strength on each axis, for so many seconds.</summary>
    public static Signal<Vector2, float> vibrateCustomEvent { get; private set; } = new();

    /// <summary>How long the camera takes to pass to the next view that takes over.</summary>
    public static Signal<float> updateBlendTimeEvent { get; private set; } = new();

    /// <summary>The background fades to a season's over so many seconds.</summary>
    public static Signal<Season, float> changeBackgroundEvent { get; private set; } = new();

    /// <summary>The hero entered (true) or left an offset zone.</summary>
    public static Signal<ObjectChangeCameraOffset, bool> changeCameraOffsetEvent { get; private set; } = new();

    public static Signal<Weather> updateWeatherEvent { get; private set; } = new();

    static void ResetCamera()
    {
        (zoomCameraEvent, shakeCameraEvent, shakeCameraWeakEvent, shakeCameraLoopEvent) = (new(), new(), new(), new());
        (vibrateCameraEvent, vibrateCameraYEvent, vibrateCustomEvent) = (new(), new(), new());
        (updateBlendTimeEvent, changeBackgroundEvent, changeCameraOffsetEvent, updateWeatherEvent) = (
            new(),
            new(),
            new(),
            new()
        );
    }

    public static void ZoomCamera(float ratio, float time) => zoomCameraEvent.Raise(ratio, time);

    public static void ShakeCamera() => shakeCameraEvent.Raise();

    public static void ShakeCameraWeak() => shakeCameraWeakEvent.Raise();

    public static void ShakeCameraLoop(float time) => shakeCameraLoopEvent.Raise(time);

    public static void VibrateCamera(float force) => vibrateCameraEvent.Raise(force);

    public static void VibrateCameraY() => vibrateCameraYEvent.Raise();

    public static void VibrateCustom(Vector2 vibration, float duration) =>
        vibrateCustomEvent.Raise(vibration, duration);

    public static void UpdateBlendTime(float time) => updateBlendTimeEvent.Raise(time);

    public static void ChangeBackground(Season targetSeason, float fadeTime) =>
        changeBackgroundEvent.Raise(targetSeason, fadeTime);

    public static void ChangeCameraOffset(ObjectChangeCameraOffset zone, bool change) =>
        changeCameraOffsetEvent.Raise(zone, change);

    public static void UpdateWeather(Weather weather) => updateWeatherEvent.Raise(weather);
}
