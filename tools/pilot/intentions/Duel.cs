namespace Quib.Pilot;

/// <summary>
/// Fights what stands within a distance as a careful player fights a boss: he keeps out of what he sees coming, the
/// shots by their flight, the strikes by their marks and the harmful bodies by their reach, a fist by where it fell
/// before, and swings only from a place that is safe and near enough for the blow to land.
/// </summary>
public sealed class Duel(float within, float patience) : Intention
{
    /// <summary>From his feet to the far end of a swing, and its height.</summary>
    const float Swing = 1.6f;

    const float SwingHeight = 2.2f;

    /// <summary>How far either way he looks for a better place.</summary>
    const float Search = 10;

    const float Pitch = 0.25f;

    readonly Dangers m_dangers = new();

    public override float Patience => patience;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        var feet = sight.Feet;
        m_dangers.Look(feet);
        if (Target(feet) is not { } target)
        {
            hands.Steer(0);
            return sight.NearestTarget(within) is null;
        }

        var open = target.Get<Collider>() is { Enabled: true } body ? body : null;
        var reach = open is null ? 0 : Reach(open, feet);
        var center = open?.Bounds.Center.X ?? target.Transform.Position.X;
        var aim = center + MathF.Sign(feet.X - center is 0 ? -1 : feet.X - center) * MathF.Max(reach - 0.8f, 0);
        var spot = Best(feet, aim);
        var striking = open is not null && MathF.Abs(center - feet.X) <= reach && m_dangers.IsSafe(feet.X);
        if (striking && sight.IsGrounded && MathF.Abs(spot - feet.X) < 1)
        {
            hands.Steer(MathF.Sign(center - feet.X));
            hands.Tap(Key.S);
        }
        else
            RunTo(sight, hands, spot);
        return false;
    }

    /// <summary>The nearest thing still standing that a blow can break.</summary>
    SceneObject? Target(Vector2 feet) =>
        Scene
            .FindAll<STObjectInteractive>()
            .Where(monster => monster.IsRunning && !monster.isDead && monster.canBeKilled)
            .Where(monster => Vector2.Distance(monster.Transform.Position, feet) <= within)
            .OrderBy(monster => Vector2.Distance(monster.Transform.Position, feet))
            .Select(monster => monster.Object)
            .FirstOrDefault();

    /// <summary>How far from the middle of what is struck his feet may stand and still land a swing.</summary>
    static float Reach(Collider body, Vector2 feet)
    {
        var bounds = body.Bounds;
        var half = bounds.Size.X / 2;
        if (body is CircleCollider)
        {
            var radius = bounds.Size.Y / 2;
            var below = MathF.Max(0, feet.Y - bounds.Center.Y);
            var above = MathF.Max(0, bounds.Center.Y - (feet.Y + SwingHeight));
            var off = MathF.Max(below, above);
            half = off >= radius ? 0 : MathF.Sqrt(radius * radius - off * off);
        }
        return half + Swing;
    }

    /// <summary>The safe place nearest the aim, a little nearer him when it is all the same.</summary>
    float Best(Vector2 feet, float aim)
    {
        var (best, cost) = (feet.X, float.PositiveInfinity);
        for (var x = feet.X - Search; x <= feet.X + Search; x += Pitch)
        {
            if (!m_dangers.IsSafe(x) || IsWalled(feet, x))
                continue;
            var here = MathF.Abs(x - aim) + 0.3f * MathF.Abs(x - feet.X);
            if (here < cost)
                (best, cost) = (x, here);
        }
        return best;
    }

    static bool IsWalled(Vector2 feet, float x) =>
        Physics.Linecast(feet + new Vector2(0, 1), new(x, feet.Y + 1), new(GameLayer.Ground, SolidOnly: true))
            is not null;

    public override string ToString() => $"duel within {within}";
}
