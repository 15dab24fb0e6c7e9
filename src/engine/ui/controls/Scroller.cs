namespace Quib.Engine;

/// <summary>A window on content that is dragged or wheeled along one axis, and glides to rest in real time.</summary>
public abstract class Scroller : Control, IClipping
{
    /// <summary>The share of the way to its resting place that the content goes in a frame.</summary>
    const float Glide = 0.18f;

    /// <summary>A flung content goes on for as far as it would in this many frames.</summary>
    const float FlingFrames = 10;

    /// <summary>How much of a drag beyond either end is followed.</summary>
    const float Give = 0.3f;

    float? m_grip;
    float m_speed;

    /// <summary>A child.</summary>
    [Authored]
    public Rect Content { get; init; } = null!;

    [Authored]
    public bool Horizontal { get; init; }

    internal override bool FollowsDrag => true;

    protected Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The content's anchored position along the axis.</summary>
    protected float Offset
    {
        get => Along(Content.At);
        set => Content.At += Axis * (value - Offset);
    }

    /// <summary>The offset that it is gliding to.</summary>
    protected float Goal { get; set; }

    protected abstract (float Least, float Most) Limits { get; }

    /// <summary>How far a notch of the wheel moves it.</summary>
    protected abstract float Notch { get; }

    internal void TurnWheel(float notches) => Goal = RestNear(Goal + notches * (Horizontal ? Notch : -Notch));

    internal override void Press(Vector2 position) =>
        (m_grip, m_speed) = (Along(Transform.ToLocal(position)) - Offset, 0);

    internal override void Drag(Vector2 position)
    {
        var wanted = Along(Transform.ToLocal(position)) - m_grip.GetValueOrDefault();
        var offset = float.Lerp(Limited(wanted), wanted, Give);
        m_speed = float.Lerp(m_speed, offset - Offset, 0.5f);
        Offset = offset;
    }

    internal override void Release() => (m_grip, Goal) = (null, RestNear(Offset + m_speed * FlingFrames));

    protected float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    protected virtual float RestNear(float offset) => Limited(offset);

    protected override void OnCreate() => Goal = Offset;

    protected override void OnLateFrame()
    {
        if (m_grip is not null)
            return;

        var goal = Limited(Goal);
        Offset = MathF.Abs(goal - Offset) < 0.1f ? goal : float.Lerp(Offset, goal, Glide);
    }

    float Limited(float offset) => Math.Clamp(offset, Limits.Least, Limits.Most);
}
