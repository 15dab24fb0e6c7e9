namespace Quib.Pilot;

/// <summary>
/// Jumps toward a place, takes the air jump when falling below it, and dashes when it is still far; done on landing
/// near it, or, for a place in the air such as a star's, on passing near it.
/// </summary>
public sealed class JumpTo(Vector2 aim, bool dash, bool through = false) : Intention
{
    /// <summary>Farther than an air jump carries across from its top.</summary>
    const float DashFrom = 4;

    /// <summary>How near the place a landing counts.</summary>
    const float Landing = 1.5f;

    bool m_leftGround;
    bool m_airJumped;
    bool m_dashed;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        var side = Toward(sight, aim.X);
        hands.Steer(side);
        if (!m_leftGround)
        {
            m_leftGround = !sight.IsGrounded;
            // His feet still touch the ground for a frame or two after he springs, and a press then is his air jump.
            if (sight.IsGrounded && !sight.IsRising)
                hands.Tap(Key.Space);
            return false;
        }

        var (falling, across) = (sight.Velocity.Y < 0, MathF.Abs(aim.X - sight.Feet.X));
        // Short of the place, or sinking below it: a landing on it needs nothing more.
        var isShort = across > Landing || sight.Feet.Y < aim.Y - Near;
        if (!sight.IsGrounded && falling && isShort && !m_airJumped && sight.Feet.Y < aim.Y + 1)
            m_airJumped = hands.Tap(Key.Space);
        else if (dash && m_airJumped && falling && !m_dashed && across > DashFrom)
            m_dashed = hands.Tap(Key.D);

        if (through && across < Landing && MathF.Abs(aim.Y - sight.Feet.Y) < Landing)
            return true;
        if (!sight.IsGrounded || !sight.IsStill)
            return false;
        if (across < Landing && sight.Feet.Y > aim.Y - Near)
            return true;
        // Landed short: from here, again.
        (m_leftGround, m_airJumped, m_dashed) = (false, false, false);
        return false;
    }

    public override string ToString() =>
        $"jump {(through ? "through" : "to")} {aim.X}, {aim.Y}{(dash ? " with a dash" : "")}";
}
