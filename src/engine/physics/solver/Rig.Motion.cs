using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Quib.Engine;

sealed partial class Rig
{
    // Sweeping a body for impacts is the one thing the solver allocates for. A body on the ground that goes less far
    // than this in a step cannot sink visibly into a wall, and is spared it.
    const float LongestUnsweptMove = 0.07f;

    (float Mass, bool Turns)? m_weighedFor;
    Pivot? m_pivot;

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
            isGrounded |= IsFree && member.Pairs.Exists(static pair => !pair.IsTrigger);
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
