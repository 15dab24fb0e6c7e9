namespace Quib.Pilot;

/// <summary>
/// What a player would see coming: the stretches of ground that shots, strikes and harmful bodies will reach soon. It
/// reads shots by their flight across two frames, as an eye does, and changes nothing.
/// </summary>
public sealed class Dangers
{
    /// <summary>How far ahead a shot's path is heeded.</summary>
    const float Foresight = 1.1f;

    /// <summary>The hero's height, through which a shot passing hurts.</summary>
    const float Height = 2;

    /// <summary>About his half width, and a step to spare.</summary>
    const float Spare = 0.75f;

    readonly Dictionary<SceneObject, Vector2> m_seen = [];
    readonly List<(float From, float To)> m_spans = [];
    readonly Dictionary<(SceneObject, string), Bounds> m_reaches = [];

    /// <summary>Looks again, for this frame, from where his feet are.</summary>
    public void Look(Vector2 feet)
    {
        m_spans.Clear();
        var seen = new Dictionary<SceneObject, Vector2>();
        foreach (var dealer in Scene.FindAll<STObjectDealDamage>().Where(dealer => dealer.IsRunning))
        {
            var shot = dealer.Object.Get<STEnemyBullet>() is not null ? dealer.Object : null;
            if (shot is not null)
            {
                seen[shot] = shot.Transform.Position;
                if (m_seen.TryGetValue(shot, out var before))
                    Flight(shot, (shot.Transform.Position - before) / Time.Step, feet);
            }
            else if (dealer.Object.Get<Collider>() is { } part)
            {
                if (part.Enabled)
                    Area(part.Bounds, feet);
                Reach(dealer.Object, part, feet);
            }
        }
        // A strike still warning hurts soon where it stands.
        foreach (var strike in Scene.FindAll<STObjectThunder>().Where(strike => strike.IsRunning))
            if (strike.Object.GetInChildren<Collider>(includeInactive: true) is { } area)
                Area(area.Bounds, feet);
        m_seen.Clear();
        foreach (var (shot, at) in seen)
            m_seen[shot] = at;
    }

    /// <summary>
    /// A harmful part carried by a drawing, such as a fist, hurts in the same place each time its clip plays: he learns
    /// where from the first time, and keeps out of there whenever that clip begins again, as a player does once struck.
    /// </summary>
    void Reach(SceneObject dealer, Collider part, Vector2 feet)
    {
        if (dealer.Get<BoneFollower>() is null || dealer.GetInParents<Skeleton>() is not { } drawing)
            return;
        if (drawing.Current()?.Name is not { } clip)
            return;
        var origin = drawing.Transform.Position;
        var facing = MathF.Sign(drawing.Transform.LocalToWorld.M11);
        var key = (dealer, clip);
        if (part.Enabled)
        {
            // Kept as if its owner faced right, so that it serves whichever way he turns.
            var here = Mirrored(new(part.Bounds.Min - origin, part.Bounds.Max - origin), facing);
            m_reaches[key] = m_reaches.TryGetValue(key, out var known)
                ? new(Vector2.Min(here.Min, known.Min), Vector2.Max(here.Max, known.Max))
                : here;
        }
        else if (m_reaches.TryGetValue(key, out var learned))
        {
            var area = Mirrored(learned, facing);
            Area(new(area.Min + origin, area.Max + origin), feet);
        }
    }

    static Bounds Mirrored(Bounds area, float facing) =>
        facing >= 0 ? area : new(new(-area.Max.X, area.Min.Y), new(-area.Min.X, area.Max.Y));

    /// <summary>Whether he may stand at an x.</summary>
    public bool IsSafe(float x) => !m_spans.Exists(span => x >= span.From && x <= span.To);

    void Area(Bounds area, Vector2 feet)
    {
        if (area.Max.Y >= feet.Y && area.Min.Y <= feet.Y + Height)
            m_spans.Add((area.Min.X - Spare, area.Max.X + Spare));
    }

    /// <summary>Where a shot will cross his height soon, thrown or straight: a falling body follows the world's pull.</summary>
    void Flight(SceneObject shot, Vector2 velocity, Vector2 feet)
    {
        var thrown = shot.Get<Body>() is { Kind: BodyKind.Dynamic } body ? body.GravityScale : 0;
        var (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        var at = shot.Transform.Position;
        for (var t = 0f; t <= Foresight; t += Time.Step)
        {
            if (at.Y >= feet.Y - 0.3f && at.Y <= feet.Y + Height)
                (from, to) = (MathF.Min(from, at.X), MathF.Max(to, at.X));
            if (at.Y < feet.Y - 0.3f && velocity.Y < 0)
                break;
            velocity += Physics.Gravity * thrown * Time.Step;
            at += velocity * Time.Step;
        }
        if (from <= to)
            m_spans.Add((from - Spare, to + Spare));
    }
}
