namespace Quib.Engine;

/// <summary>The game's time, in seconds. It is counted in frames and never read from a wall clock.</summary>
public static class Time
{
    /// <summary>The real length of a frame, and the scaled length of a physics step.</summary>
    public const float Step = 1f / 60;

    /// <summary>How fast scaled time runs, from the next frame on: 0 pauses the game.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>The scaled length of this frame, or of this physics step while one runs.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>For what may run in real time: a frame's real length when unscaled, else <see cref="Delta"/>.</summary>
    public static float DeltaFor(bool unscaled) => unscaled ? Step : Delta;

    /// <summary>Scaled time since the stage began.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>Time since the stage began, whatever the scale.</summary>
    public static float Real => (float)Clock.Real;

    public static int Frame => Clock.Frame;

    /// <summary>The date and time of day.</summary>
    public static TimeProvider Calendar => Stage.Current.Calendar;

    static Clock Clock => Stage.Current.Clock;
}
