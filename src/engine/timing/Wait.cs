namespace Quib.Engine;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null)
    {
        Kind = kind;
        Duration = seconds;
        Subject = subject;
    }

    /// <summary>Until the next frame, also while time stands still.</summary>
    public static Wait Frame => new(WaitKind.RealSeconds);

    /// <summary>Until this frame's end; from there, until the next frame's.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until the next physics step, after its callbacks.</summary>
    public static Wait Step => new(WaitKind.Step);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>For a span of scaled time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>For a span of real time, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until a condition holds. It is asked at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until a load or another routine is done.</summary>
    public static Wait For(IPending work) => Until(() => work.IsDone);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);
}
