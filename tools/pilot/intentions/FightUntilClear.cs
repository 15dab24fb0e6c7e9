namespace Quib.Pilot;

/// <summary>
/// Goes at the nearest monster or chest and strikes until none is left standing within a distance; at one that hovers
/// overhead, he jumps and strikes at the top of the jump.
/// </summary>
public sealed class FightUntilClear(float within, float patience = FightUntilClear.DefaultPatience) : Intention
{
    public const float DefaultPatience = 30;

    /// <summary>Close enough for a swing to land.</summary>
    const float Striking = 1.4f;

    /// <summary>Higher above his feet than a swing from the ground reaches.</summary>
    const float Overhead = 1;

    public override float Patience => patience;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        if (sight.NearestTarget(within, open: true) is not { } target)
        {
            hands.Steer(0);
            return sight.NearestTarget(within) is null;
        }

        var side = Toward(sight, target.X, Striking);
        if (side != 0)
            RunTo(sight, hands, target.X);
        else
        {
            // A tap of the arrow turns him to face it without carrying him into it.
            hands.Steer(MathF.Sign(target.X - sight.Feet.X));
            if (target.Y - sight.Feet.Y > Overhead && sight.IsGrounded)
                hands.Tap(Key.Space);
            else if (sight.IsGrounded || sight.Velocity.Y < 2)
                hands.Tap(Key.S);
        }
        return false;
    }

    public override string ToString() => $"fight until clear within {within}";
}
