namespace Quib.Game;

/// <summary>A painted arrow that points the way, turned to its angle as it is made.</summary>
public sealed class ObjectArrow : Component
{
    /// <summary>Degrees, counter-clockwise from pointing right.</summary>
    [Authored]
    float m_angle;

    [Authored]
    Transform m_arrow = null!;

    protected override void OnCreate() => UpdateAngle();

    public void UpdateAngle() => m_arrow.LocalRotation = m_angle;
}
