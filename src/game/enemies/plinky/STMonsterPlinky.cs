namespace Quib.Game;

/// <summary>A turret that looses a ring of shots in fixed directions, evenly spaced from the first.</summary>
public sealed class STMonsterPlinky : STMonsterTurret
{
    public const string ANIM_ATTACK_1 = "attack_1";

    [Authored]
    int m_bulletPerShoot = 4;

    [Authored]
    Vector2 m_firstShootDirection = new(0, 1);

    protected override string AttackClip => ANIM_ATTACK_1;

    protected override void Volley()
    {
        // Whole degrees between shots, so a count that does not divide 360 leaves the ring open.
        var step = 360 / m_bulletPerShoot;
        for (var i = 0; i < m_bulletPerShoot; i++)
            Shoot(Transform.Position, Maths.Direction(Shots.Angle(m_firstShootDirection) + step * i));
    }
}
