namespace Quib.Game;

/// <summary>
/// The rays a walking monster feels its way with, and its facing. Lengths and the ledge's reach come from the box as it
/// was at set-up, starts from where the box is now.
/// </summary>
public sealed class MonsterProbes
{
    const float Reach = 0.2f;
    const float Foot = 0.1f;
    const int StallSteps = 6;

    readonly STObjectInteractive m_owner;
    readonly BoxCollider m_collider;
    readonly Vector2 m_extents;
    readonly Vector2 m_baseScale;
    readonly ContactFilter m_ground;
    readonly ContactFilter m_wall;

    /// <summary>Steps in a row that a charge has made no headway, and where it stood at the last.</summary>
    int m_stalls;
    float m_lastX;

    public MonsterProbes(STObjectInteractive owner, LayerMask groundLayer, LayerMask wallLayer)
    {
        m_owner = owner;
        m_collider = owner.Object.Require<BoxCollider>();
        m_extents = m_collider.Bounds.Extents;
        var scale = owner.Transform.LocalScale;
        m_baseScale = new(MathF.Abs(scale.X), scale.Y);
        direction = scale.X > 0 ? 1 : -1;
        (m_ground, m_wall) = (groundLayer, wallLayer);
    }

    /// <summary>+1 facing right, -1 facing left.</summary>
    public int direction { get; private set; }

    public bool isGrounded { get; private set; }

    public BoxCollider collider => m_collider;

    /// <summary>Either foot of the box stands on something.</summary>
    public bool ProbeGround()
    {
        var bounds = m_collider.Bounds;
        var (centre, extents) = (bounds.Center, bounds.Extents);
        var length = extents.Y + Foot;
        isGrounded =
            Physics.Raycast(centre - new Vector2(extents.X, 0), -Vector2.UnitY, length, m_ground) is not null
            || Physics.Raycast(centre + new Vector2(extents.X, 0), -Vector2.UnitY, length, m_ground) is not null;
        return isGrounded;
    }

    public bool ProbeWall()
    {
        var ahead = direction <= 0 ? -Vector2.UnitX : Vector2.UnitX;
        return Physics.Raycast(m_collider.Bounds.Center, ahead, m_extents.X + Reach, m_wall) is not null;
    }

    /// <summary>The ground ends under the front edge.</summary>
    public bool ProbeLedge()
    {
        var edge = m_collider.Bounds.Center + new Vector2(direction > 0 ? m_extents.X : -m_extents.X, 0);
        return Physics.Raycast(edge, -Vector2.UnitY, m_extents.Y + Reach, m_ground) is null;
    }

    /// <summary>Mirrors the whole monster, but not its health bar, whose fill must always shrink the same way.</summary>
    public void Face(int facing)
    {
        direction = facing;
        m_owner.Transform.LocalScale = new(m_baseScale.X * facing, m_baseScale.Y);
        KeepBarUnmirrored();
    }

    /// <summary>Turns toward a point; where it stands level with the point, the kind's tie decides.</summary>
    public void FaceToward(float x, FacingTie tie)
    {
        var own = m_owner.Transform.Position.X;
        Face(
            own == x ? (int)tie
            : own > x ? -1
            : 1
        );
    }

    public void KeepBarUnmirrored()
    {
        if (m_owner.healthProgress?.Object.Parent is { } bar)
            bar.Transform.LocalScale = new(direction, 1);
    }

    /// <summary>One step of walking: falls freely, turns at walls and ledges, and keeps its pace.</summary>
    public void Walk(Body body, float speed)
    {
        if (!ProbeGround())
            return;
        if (ProbeWall() || ProbeLedge())
            Face(-direction);
        body.VelocityX = speed * direction;
    }

    /// <summary>One step of a level patrol: paces first and turns after, so a turn shows in the next step.</summary>
    public void Pace(Body body, float speed)
    {
        if (!ProbeGround())
            return;
        body.Velocity = new(speed * direction, 0);
        if (ProbeWall() || ProbeLedge())
            Face(-direction);
    }

    /// <summary>
    /// One step of a charge straight ahead, blind to ledges, so that it runs off them; true when it meets a wall,
    /// where it stops dead.
    /// </summary>
    public bool Charge(Body body, float speed)
    {
        if (!ProbeGround())
            return false;
        // Held back for a while by what the ray passes over, such as a low step, is as good as a wall; a blow's push
        // only holds it back for a step or two.
        var headway = (m_owner.Transform.Position.X - m_lastX) * direction;
        m_stalls = headway < speed * Time.Step / 4 ? m_stalls + 1 : 0;
        m_lastX = m_owner.Transform.Position.X;
        body.Velocity = new(speed * direction, 0);
        if (!ProbeWall() && m_stalls < StallSteps)
            return false;
        (body.Velocity, m_stalls) = (Vector2.Zero, 0);
        return true;
    }
}
