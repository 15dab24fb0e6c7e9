using Native = nkast.Aether.Physics2D.Dynamics;

namespace Quib.Engine;

/// <summary>
/// The solver's stand-in for a body, or for a solid collider that has none. Only free bodies move inside the solver.
/// All else is put in place before the step, and what stands on it is shifted by as much: so a ride is the same whether
/// a tween, a target or a parent moves the platform, and no rider is flung when it stops.
/// </summary>
sealed partial class Rig(Native.Body native, Transform transform, Body? body)
{
    // Below these, a change of pose is the rounding of a trip through the parent's matrix.
    const float LeastShift = 1e-4f;
    const float LeastTurn = 1e-3f;

    // A longer move in one step is a teleport, and leaves riders behind.
    const float LongestCarry = 1;

    // A normal with less height than this belongs to a wall.
    public const float SteepestFloor = 0.5f;

    Vector2 m_position = native.Position.ToVector();
    float m_rotation = float.RadiansToDegrees(native.Rotation);
    int? m_seenVersion;
    Vector2 m_shift;
    float m_turn;
    bool m_isPlaced;

    public Native.Body Native => native;
    public Body? Body => body;
    public List<Presence> Members { get; } = [];
    public bool IsFree => body is { IsFree: true };
    public bool WasMoved => m_shift != Vector2.Zero || m_turn != 0;

    /// <summary>Takes up what has been done to the transform since the last step.</summary>
    public void Follow()
    {
        (m_shift, m_turn, m_isPlaced) = (Vector2.Zero, 0, !IsFree);
        Restrain();
        if (m_seenVersion == transform.Version)
            return;

        m_seenVersion = transform.Version;
        var (position, rotation) = (transform.Position, transform.Rotation);
        var turn = Maths.ShortestTurn(m_rotation, rotation);
        if (Vector2.Distance(position, m_position) < LeastShift && MathF.Abs(turn) < LeastTurn)
            return;

        (m_shift, m_turn, m_isPlaced) = (position - m_position, turn, true);
        (m_position, m_rotation) = (position, rotation);
        native.SetTransform(position.ToNative(), float.DegreesToRadians(rotation));
    }

    /// <summary>Shifts a free body along with its floor, unless its transform has moved it already.</summary>
    public void Ride()
    {
        if (m_isPlaced)
            return;

        m_isPlaced = true;
        m_shift = FloorShift();
        if (m_shift != Vector2.Zero)
            native.SetTransform(native.Position + m_shift.ToNative(), native.Rotation);
    }

    /// <summary>How far a point of the rig was moved before this step.</summary>
    public Vector2 ShiftOf(Vector2 point)
    {
        var arm = point - (m_position - m_shift);
        return m_turn == 0 ? m_shift : m_shift + arm.Rotated(m_turn) - arm;
    }

    /// <summary>A pose in the world as the rig sees it: unturned, with the rig at the origin.</summary>
    public Matrix3x2 ToLocal(Matrix3x2 pose)
    {
        pose.Translation -= m_position;
        return m_rotation == 0 ? pose : pose * Matrix3x2.CreateRotation(float.DegreesToRadians(-m_rotation));
    }

    /// <summary>Of several floors the one that ends highest carries, and of two level ones the one that moves.</summary>
    Vector2 FloorShift()
    {
        Vector2? best = null;
        foreach (var own in Members)
        foreach (var pair in own.SolidPairs)
        {
            if (pair.SeenFrom(own).Normal.Y < SteepestFloor)
                continue;

            var floor = pair.Opposite(own).Solid!.Rig;
            floor.Ride();
            var shift = floor.ShiftOf(pair.Point);
            var lead = shift.Y - (best?.Y ?? float.NegativeInfinity);
            if (shift.Length() <= LongestCarry && (lead > LeastShift || (lead > -LeastShift && shift.X != 0)))
                best = shift;
        }

        return best ?? Vector2.Zero;
    }
}
