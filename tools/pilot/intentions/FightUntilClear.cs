namespace Quib.Pilot;

/// <summary>
/// Goes at the nearest monster or chest and strikes until none is left standing within a distance, keeping clear of
/// what hurts by touch about it; at one that hovers overhead, he jumps and strikes at the top of the jump. One that
/// flies he waits for, and strikes from beside wherever it hangs still.
/// </summary>
public sealed partial class FightUntilClear(float within, float patience = FightUntilClear.DefaultPatience) : Intention
{
    public const float DefaultPatience = 30;

    /// <summary>Close enough for a swing to land.</summary>
    const float Striking = 1.4f;

    /// <summary>How far in front of him a swing sweeps, short of the sword's tip.</summary>
    const float Reach = 1.5f;

    /// <summary>Higher above his feet than a swing from the ground reaches well: it sweeps up to a little above 2.</summary>
    const float Overhead = 1.6f;

    /// <summary>How far from his feet up his body reaches, standing and at the top of a jump.</summary>
    const float Tall = 1.9f;

    /// <inheritdoc cref="Tall"/>
    const float JumpTall = 5.5f;

    /// <summary>Half his width, and a little more, kept between him and what hurts by touch.</summary>
    const float Clearance = 0.6f;

    /// <summary>How far about a foe to look for what hurts by touch: a boss's body, a turret's head.</summary>
    const float HarmAbout = 4;

    /// <summary>How long a step off a foe may carry him nowhere before he tries the other side.</summary>
    const float Stuck = 0.3f;

    /// <summary>The side on which he steps off a foe that he stands on, and for how long that has not moved him.</summary>
    (int Side, float Still) m_off;

    public override float Patience => patience;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        if (sight.NearestFoe(within, open: true) is not { } foe)
        {
            hands.Steer(0);
            return sight.NearestTarget(within) is null;
        }

        if (Sight.Flies(foe))
        {
            FightFlier(sight, hands, foe);
            return false;
        }

        var (target, shape) = (foe.Transform.Position, Sight.Shape(foe));
        if (IsUnder(sight, shape))
        {
            StepOff(sight, hands, shape);
            return false;
        }
        m_off = default;

        var overhead = shape.Min.Y - sight.Feet.Y > Overhead;
        // Only a boss's fight is worth the care: a monster that charges would be chased for ever.
        var clear = Scene.Find<STObjectBoss>() is { isDead: false }
            ? ClearOf(sight, target, overhead ? JumpTall : Tall)
            : target.X;
        var side = clear == target.X ? Toward(sight, target.X, Striking) : Toward(sight, clear);
        if (side != 0)
            RunTo(sight, hands, clear);
        else if (MathF.Max(shape.Min.X - clear, clear - shape.Max.X) > Reach)
            // No blow reaches it from where nothing hurts: he waits there for it to move.
            hands.Steer(0);
        else
        {
            // A tap of the arrow turns him to face it, but carries him a little, so it is only for turning.
            var facing = MathF.Sign(target.X - sight.Feet.X);
            hands.Steer(facing == sight.Facing ? 0 : (int)facing);
            if (overhead && sight.IsGrounded)
                hands.Tap(Key.Space);
            else if (sight.IsGrounded || sight.Velocity.Y < 2)
                hands.Tap(Key.S);
        }
        return false;
    }

    static bool IsUnder(Sight sight, Bounds shape) =>
        shape.Max.Y <= sight.Feet.Y + Clearance
        && sight.Feet.X > shape.Min.X - Clearance
        && sight.Feet.X < shape.Max.X + Clearance;

    /// <summary>No blow reaches down: he steps off the foe, on the side he leans to, or the other if that is shut.</summary>
    void StepOff(Sight sight, Hands hands, Bounds shape)
    {
        if (m_off.Side == 0)
            m_off = (sight.Feet.X >= shape.Center.X ? 1 : -1, 0);
        m_off.Still = sight.Velocity.X * m_off.Side > 0.1f ? 0 : m_off.Still + Time.Step;
        if (m_off.Still > Stuck)
            m_off = (-m_off.Side, 0);
        hands.Steer(m_off.Side);
    }

    /// <summary>
    /// Where to strike from: at the foe, or, where striking there would touch what hurts about it, just clear of that
    /// on his own side. What hurts only above his reach does not count.
    /// </summary>
    static float ClearOf(Sight sight, Vector2 target, float reach)
    {
        var (low, high) = (sight.Feet.Y, sight.Feet.Y + reach);
        var harm = sight.HarmNear(target, HarmAbout).Where(area => area.Max.Y > low && area.Min.Y < high).ToList();
        var x = target.X;
        // A step out of one may land in another's reach, so each is looked at again, as often as there are of them.
        for (var pass = 0; pass < harm.Count; pass++)
            foreach (var area in harm)
            {
                var (left, right) = (area.Min.X - Clearance, area.Max.X + Clearance);
                if (x > left && x < right)
                    x = sight.Feet.X < area.Center.X ? left : right;
            }
        return x;
    }

    public override string ToString() => $"fight until clear within {within}";
}
