namespace Quib.Pilot;

// A foe that flies keeps its height over him wherever he runs, so he strikes it only where it stays still.
public sealed partial class FightUntilClear
{
    /// <summary>
    /// From the middle of a flier to where he jumps at it: clear of its body and of what it stabs down with, and near
    /// enough for the blade, which sweeps from his middle to 1.6 in front.
    /// </summary>
    const float Beside = 1.4f;

    /// <summary>Slower than a flier goes anywhere: it hangs still.</summary>
    const float Hanging = 0.5f;

    /// <summary>How far above his feet the blade sweeps.</summary>
    const float BladeTop = 2.2f;

    /// <summary>
    /// Stands while it flies about him, and steps out from under it as soon as it swoops; once it hangs still, asleep or
    /// stopped over him to stab, he jumps and strikes it from beside, and takes the air jump to strike again.
    /// </summary>
    static void FightFlier(Sight sight, Hands hands, STObjectInteractive foe)
    {
        var still = foe.Object.Get<Body>() is { } body && body.Velocity.Length() < Hanging;
        if (!still && foe.bodyState != STObjectInteractive.State.Attacking)
        {
            hands.Steer(0);
            return;
        }

        var shape = Sight.Shape(foe);
        var side = sight.Feet.X >= shape.Center.X ? 1 : -1;
        var spot = shape.Center.X + side * Beside;
        if (sight.IsGrounded && Toward(sight, spot) != 0)
        {
            RunTo(sight, hands, spot);
            return;
        }

        hands.Steer(sight.Facing == -side ? 0 : -side);
        var above = shape.Min.Y - sight.Feet.Y;
        // Jumping while it still closes in would carry him into it.
        if (sight.IsGrounded)
        {
            if (still)
                hands.Tap(Key.Space);
        }
        else if (above < BladeTop && shape.Max.Y > sight.Feet.Y)
            hands.Tap(Key.S);
        else if (above >= BladeTop && sight.Velocity.Y < 0)
            hands.Tap(Key.Space);
    }
}
