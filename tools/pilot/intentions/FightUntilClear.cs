namespace Quib.Pilot;

/// <summary>Goes at the nearest monster or chest and strikes until none is left standing within a distance.</summary>
public sealed class FightUntilClear(float within) : Intention
{
    /// <summary>Close enough for a swing to land.</summary>
    const float Striking = 1.4f;

    public override float Patience => 30;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        if (sight.NearestTarget(within) is not { } target)
        {
            hands.Steer(0);
            return true;
        }

        var side = Toward(sight, target.X, Striking);
        if (side != 0)
            RunTo(sight, hands, target.X);
        else
        {
            // A tap of the arrow turns him to face it without carrying him into it.
            hands.Steer(MathF.Sign(target.X - sight.Feet.X));
            hands.Tap(Key.S);
        }
        return false;
    }

    public override string ToString() => $"fight until clear within {within}";
}
