namespace Quib.Game;

/// <summary>A beam stretched from one point to another, which swings round to follow the far end and goes with either.</summary>
public sealed class ObjectMagicTrail : Component
{
    /// <summary>Degrees a second that the beam swings at most.</summary>
    const float TurnSpeed = 700;

    [Authored]
    Transform m_start = null!;

    [Authored]
    Transform m_end = null!;

    float m_baseScaleY;

    protected override void OnCreate() => m_baseScaleY = Transform.LocalScale.Y;

    protected override void OnStart() => Transform.Position = m_start.Position;

    protected override void OnFrame()
    {
        if (!m_start.Object.Exists || !m_end.Object.Exists)
        {
            Object.Destroy();
            return;
        }

        Transform.Position = m_start.Position;
        var way = m_end.Position - m_start.Position;
        // Ends closer than half a unit would turn the beam inside out behind its start.
        Transform.LocalScale = new(MathF.Max(0, 2 * way.Length() - 1), m_baseScaleY);
        var turn = Maths.ShortestTurn(Transform.Rotation, way.Angle);
        var step = TurnSpeed * Time.Delta;
        Transform.Rotation += Math.Abs(turn) <= step ? turn : MathF.CopySign(step, turn);
    }
}
