namespace Quib.Game;

/// <summary>A turret that keeps its skeleton turned toward the hero, lagging a little, and shoots one aimed shot.</summary>
public sealed class STMonsterScout : STMonsterTurret
{
    public const string ANIM_ATTACK = "attack";

    /// <summary>The share of the remaining turn closed each frame.</summary>
    [Authored]
    float m_lerpTime = 0.3f;

    Vector2 m_lookDirection = -Vector2.UnitX;

    public Vector2 lookDirection => m_lookDirection;

    protected override string AttackClip => ANIM_ATTACK;

    protected override void Aim()
    {
        if (player is null || skeleton is null)
            return;
        // At his chest rather than his feet.
        m_lookDirection = Shots.Unit(player.Transform.Position + Vector2.UnitY - Transform.Position);
        var target = Shots.Angle(m_lookDirection) - 180;
        var now = skeleton.Transform.Rotation;
        skeleton.Transform.Rotation = now + Maths.ShortestTurn(now, target) * m_lerpTime;
    }

    protected override void Volley() => Shoot(Transform.Position + m_lookDirection, m_lookDirection);
}
