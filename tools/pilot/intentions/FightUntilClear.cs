namespace Quib.Pilot;

/// <summary>Goes at the nearest monster and strikes until none is left alive within a distance.</summary>
public sealed class FightUntilClear(float within) : Intention
{
    /// <summary>Close enough for a swing to land.</summary>
    const float Striking = 1.4f;

    public override float Patience => 30;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        if (sight.NearestMonster(within) is not { } monster)
        {
            hands.Steer(0);
            return true;
        }

        var side = Toward(sight, monster.X, Striking);
        if (side != 0)
            RunTo(sight, hands, monster.X);
        else
        {
            // A tap of the arrow turns him to face it without carrying him into it.
            hands.Steer(MathF.Sign(monster.X - sight.Feet.X));
            hands.Tap(Key.S);
        }
        return false;
    }

    public override string ToString() => $"fight until clear within {within}";
}
