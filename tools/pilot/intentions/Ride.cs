namespace Quib.Pilot;

/// <summary>
/// Waits at the edge until a moving platform comes to stand under a place beside it, steps on there, and stands while
/// it carries him; done once it has taken him past an x.
/// </summary>
public sealed class Ride(Vector2 board, float off) : Intention
{
    /// <summary>Closer than his steps' usual mark, so that he is on the platform and not still at the edge.</summary>
    const float Aboard = 0.15f;

    /// <summary>A platform's round trip with its waits, and the ride on it.</summary>
    public override float Patience => 30;

    bool m_aboard;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        var way = MathF.Sign(off - board.X);
        if (!m_aboard)
        {
            // Until it is there he stands, so that he steps onto it and not into the gap it leaves.
            var side = sight.IsGroundAt(board) ? Toward(sight, board.X, Aboard) : 0;
            hands.Steer(side);
            m_aboard = sight.IsGrounded && MathF.Abs(sight.Feet.X - board.X) <= Aboard && sight.IsGroundAt(board);
            return false;
        }

        // Steering would run him off it as it moves: what carries him is the platform.
        hands.Steer(0);
        return sight.IsGrounded && (sight.Feet.X - off) * way >= 0;
    }

    public override string ToString() => $"ride from {board.X}, {board.Y} past {off}";
}
