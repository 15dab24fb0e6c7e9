namespace Quib.Engine;

/// <summary>
/// A way to frame the world. The <see cref="CameraDirector"/> shows the enabled one of highest priority, and of
/// equals the last to have been enabled.
/// </summary>
public sealed class VirtualCamera : Component
{
    // The share of the distance that is left once the damping time has passed.
    const float Remainder = 0.01f;

    bool m_tracking;

    /// <inheritdoc cref="Camera.Size"/>
    [Authored]
    public float Size { get; set; } = 6;

    [Authored]
    public int Priority { get; set; }

    /// <summary>What it moves after. Without one it stays where its object is.</summary>
    [Authored]
    public SceneObject? Follow { get; set; }

    /// <summary>From what it follows to the middle of the view.</summary>
    [Authored]
    public Vector2 Offset { get; set; }

    /// <summary>The seconds it takes to catch up, on each axis.</summary>
    [Authored]
    public Vector2 Damping { get; set; }

    internal Framing Framing { get; private set; }

    protected override void OnEnable()
    {
        m_tracking = false;
        Stage.Current.Cameras.Virtual.Add(this);
    }

    protected override void OnDisable() => Stage.Current.Cameras.Virtual.Remove(this);

    internal void Track()
    {
        if (Follow is { Exists: true })
        {
            var goal = Follow.Transform.Position + Offset;
            var lag = m_tracking ? new Vector2(Lag(Damping.X), Lag(Damping.Y)) : Vector2.Zero;
            Transform.Position = goal + (Transform.Position - goal) * lag;
        }

        var position = Transform.Position;
        if (Object.Get<CameraConfiner>() is { IsRunning: true } confiner)
            position = confiner.Confine(position, Camera.ExtentsAt(Size));

        Framing = new(position, Size);
        m_tracking = true;
    }

    static float Lag(float damping) => damping > 0 ? MathF.Pow(Remainder, Time.Delta / damping) : 0;
}
