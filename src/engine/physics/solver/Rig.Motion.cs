using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Quib.Engine;

sealed partial class Rig
{
    // Sweeping a body for impacts is the one thing the solver allocates for. A body on the ground that goes less far
    // than this in a step cannot sink visibly into a wall, and is spared it.
    const float LongestUnsweptMove = 0.07f;

    // A surface that faces a push less squarely than this lets the pushed body slide out along it.
    const float Squarely = 0.5f;

    (float Mass, bool Turns)? m_weighedFor;
    Pivot? m_pivot;

    // Where the transform was put, in its parent, while the rig is held short of it; and where it was held.
    Vector2? m_sent;
    Vector2 m_heldAt;

    /// <summary>Carries out a body's targets and, if it is kinematic, its velocity, by moving its transform.</summary>
    public void Drive(float seconds)
    {
        if (body is null)
            return;

        if (body.Kind == BodyKind.Static || body.Freeze == Freeze.All)
        {
            body.Velocity = Vector2.Zero;
            return;
        }

        if (body.TargetRotation is { } rotation)
            transform.Rotation = rotation;
        if (body.Kind == BodyKind.Kinematic && (body.TargetPosition is not null || body.Velocity != Vector2.Zero))
            transform.Position = body.TargetPosition ?? transform.Position + body.Velocity * seconds;
    }

    /// <summary>
    /// Holds a rig that is not dynamic short of crushing a free body, however its transform was moved: by its velocity,
    /// a target, a tween, a clip or a parent. It goes on to where it was put once nothing is caught, unless it is put
    /// elsewhere first.
    /// </summary>
    public void Restrain()
    {
        if (body is { Kind: BodyKind.Dynamic })
            return;

        if (m_sent is { } sent && transform.LocalPosition == m_heldAt)
            transform.LocalPosition = sent;
        m_sent = null;
        if (m_seenVersion == transform.Version)
            return;

        var goal = transform.Position;
        var allowed = Unhindered(goal);
        if (allowed == goal)
            return;

        m_sent = transform.LocalPosition;
        transform.Position = allowed;
        m_heldAt = transform.LocalPosition;
    }

    /// <summary>How far from its last pose towards a goal the rig may go without crushing a free body against what will not give way.</summary>
    Vector2 Unhindered(Vector2 goal)
    {
        // To the solver the rig and what holds the body are both immovable, so it would squeeze the body out through
        // one or the other, as often as not into the ground, whose outline the body then falls inside.
        foreach (var own in Members)
        foreach (var pair in own.SolidPairs)
        {
            if (pair.Opposite(own).Solid?.Rig is not { IsFree: true } caught)
                continue;

            var push = -pair.SeenFrom(own).Normal;
            var into = Vector2.Dot(goal - m_position, push);
            if (into > 0 && caught.IsHeldAgainst(push))
                goal -= push * into;
        }

        return goal;
    }

    /// <summary>Whether something that will not give way bears on the rig from the side a push drives it to.</summary>
    bool IsHeldAgainst(Vector2 push)
    {
        foreach (var own in Members)
        foreach (var pair in own.SolidPairs)
            if (
                pair.Opposite(own).Solid?.Rig is { IsFree: false }
                && Vector2.Dot(pair.SeenFrom(own).Normal, push) < -Squarely
            )
                return true;
        return false;
    }

    /// <summary>Hands the solver the rig's shapes, mass and velocity for the coming step.</summary>
    public void Prepare(float seconds, Figure scratch)
    {
        var type = IsFree ? BodyType.Dynamic : BodyType.Static;
        if (native.BodyType != type)
            (native.BodyType, m_weighedFor) = (type, null);

        // Else the ground would ask for a sweep of every body, whether or not that body asks for one itself.
        native.IgnoreCCD = !IsFree;

        var isGrounded = false;
        foreach (var member in Members)
        {
            if (member.Solid is not { } solid)
                continue;

            if (solid.Refit(scratch))
                m_weighedFor = null;
            isGrounded |= IsFree && member.SolidPairs.Count > 0;
        }

        if (body is not { IsFree: true })
            return;

        Weigh(body.Mass, turns: body.Freeze == Freeze.None || body.Hinge is not null);
        Pin(body.Hinge);

        var velocity = body.TargetPosition is { } target
            ? (target - native.Position.ToVector()) / seconds
            : body.Velocity + body.PendingImpulse / body.Mass + Physics.Gravity * body.GravityScale * seconds;
        native.LinearVelocity = velocity.ToNative();
        native.IsBullet = !isGrounded || velocity.Length() * seconds > LongestUnsweptMove;
    }

    /// <summary>Gives a free body the pose that the solver found.</summary>
    public void WritePose()
    {
        if (!IsFree)
            return;

        transform.Position = native.Position.ToVector();
        m_position = transform.Position;
        if (!native.FixedRotation)
            transform.Rotation = m_rotation = float.RadiansToDegrees(native.Rotation);
    }

    public void Finish()
    {
        // A free parent that was written after this body has dragged it along.
        if (m_seenVersion != transform.Version && transform.Position != m_position)
            WritePose();

        if (body is { IsFree: true, TargetPosition: null })
            body.Velocity = native.LinearVelocity.ToVector();
        body?.ForgetOrders();
    }

    public void Pin(Hinge? hinge)
    {
        if (hinge is not null)
            (m_pivot ??= new(native)).Hold(hinge, WasMoved);
        else
        {
            m_pivot?.Release();
            m_pivot = null;
        }
    }

    void Weigh(float mass, bool turns)
    {
        if (m_weighedFor == (mass, turns))
            return;

        m_weighedFor = (mass, turns);
        native.FixedRotation = !turns;
        native.ResetMassData();
        var inertiaPerMass = native.Inertia / native.Mass;
        native.Mass = mass;
        native.Inertia = inertiaPerMass * mass;
        if (!turns)
            native.AngularVelocity = 0;
    }
}
