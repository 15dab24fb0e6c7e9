namespace Quib.Game;

/// <summary>The ranged weapon: each attack shoots an arrow ahead, or at a living target a little off the straight line.</summary>
public sealed class Bow : Weapon
{
    public static readonly Vector2 DETECT_MONSTER_OFFSET = new(0.5f, 1);
    public static readonly Vector2 DETECT_MONSTER_SIZE = new(1, 10);

    /// <summary>How far ahead the bow looks for something to aim at.</summary>
    const float DETECT_DISTANCE = 15;

    [Authored]
    Transform m_shotPoint = null!;

    [Authored]
    Arrow m_arrow = null!;

    /// <summary>The launch impulse for each unit of direction.</summary>
    [Authored]
    float m_arrowSpeed = 5;

    [Authored]
    AudioClip? m_audioShot;

    /// <summary>In degrees either side of straight ahead.</summary>
    [Authored]
    float m_aimingAngle = 30;

    [Authored]
    LayerMask m_monsterLayer;

    readonly List<Hit> m_hits = [];

    public override void StartHit()
    {
        canHit = true;
        ActiveSkill();
    }

    public void ActiveSkill()
    {
        GameController.VibrateCustom(new(0.1f, 0), 0.1f);
        Shot();
    }

    void Shot()
    {
        var direction = new Vector2(facing, 0);
        var from = Transform.Position;
        // A monster's parts and ranges stand out beyond the collider that takes its blows, so the cast meets them first.
        var hits = Physics.BoxCastAll(
            from + DETECT_MONSTER_OFFSET,
            DETECT_MONSTER_SIZE,
            direction,
            DETECT_DISTANCE,
            m_monsterLayer,
            m_hits
        );
        if (hits.FindIndex(hit => WeaponTarget.IsLiving(hit.Object)) is not -1 and var index)
        {
            var found = hits[index];
            var toTarget = found.Collider.Object.Transform.Position - from;
            if (MathF.Abs(Maths.ShortestTurn(direction.Angle, toTarget.Angle)) <= m_aimingAngle)
            {
                var aim = found.Point - m_shotPoint.Position;
                direction = aim.Length() > 0.00001f ? Vector2.Normalize(aim) : Vector2.Zero;
            }
        }

        // One roll a shot: a critical one carries four times the damage, though the arrow's own record is plain.
        SpawnFree(m_arrow, m_shotPoint.Position).Init(attackData.damage, direction.X, direction.Y, m_arrowSpeed);
        SoundManager.PlayEffect(m_audioShot);
    }
}
