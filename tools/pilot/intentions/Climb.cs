namespace Quib.Pilot;

/// <summary>
/// Climbs a wall toward a side by jumping from it, again and again, and is done once his feet are above a height,
/// still moving toward that side, so that he comes down on the top or beyond it.
/// </summary>
public sealed class Climb(float height, int side) : Intention
{
    public override bool Fly(Sight sight, Hands hands, float since)
    {
        hands.Steer(side);
        if (sight.Feet.Y >= height)
            return true;
        // From the ground, from the wall, and once at the top of a jump that did not reach.
        if (sight.IsGrounded || sight.IsOnWall || sight.Velocity.Y < 0)
            hands.Tap(Key.Space);
        return false;
    }

    public override string ToString() => $"climb above {height} on the {(side < 0 ? "left" : "right")}";
}
