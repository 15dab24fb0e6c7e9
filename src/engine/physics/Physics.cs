namespace Quib.Engine;

/// <summary>The settings of the simulation, and questions about what is where.</summary>
public static class Physics
{
    /// <summary>Colliders this close are touching. A body comes to rest a little less than this above its floor.</summary>
    public const float Skin = 0.02f;

    /// <summary>Units per second squared.</summary>
    public static Vector2 Gravity => new(0, -9.81f);

    public static PhysicsMode Mode
    {
        get => World.Mode;
        set => World.Mode = value;
    }

    /// <summary>Until a game declares its own, every layer meets every other.</summary>
    public static LayerMatrix Matrix
    {
        get => World.Contacts.Matrix;
        set
        {
            World.Contacts.Matrix = value;
            foreach (var collider in Colliders)
                collider.Revise();
        }
    }

    /// <summary>Whether a cast reports a collider that it starts in, at distance 0, or passes over it.</summary>
    public static bool CastsHitFromInside
    {
        get => World.Queries.CastsHitFromInside;
        set => World.Queries.CastsHitFromInside = value;
    }

    /// <summary>Every collider that takes part now.</summary>
    public static IReadOnlyList<Collider> Colliders => World.Colliders;

    static PhysicsWorld World => Stage.Current.Physics;

    /// <summary>Lets two colliders pass through each other unreported, or ends that.</summary>
    public static void IgnoreContacts(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    public static Hit? Raycast(Vector2 origin, Vector2 direction, float distance, ContactFilter filter) =>
        BoxCast(origin, Vector2.Zero, direction, distance, filter);

    public static Hit? Linecast(Vector2 from, Vector2 to, ContactFilter filter) =>
        Raycast(from, to - from, Vector2.Distance(from, to), filter);

    /// <summary>The first thing that an upright box meets on its way.</summary>
    public static Hit? BoxCast(Vector2 center, Vector2 size, Vector2 direction, float distance, ContactFilter filter) =>
        World.Queries.Cast(center, size, direction, distance, filter) is [var first, ..] ? first : null;

    /// <inheritdoc cref="BoxCastAll"/>
    public static List<Hit> RaycastAll(
        Vector2 origin,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        List<Hit> results
    ) => BoxCastAll(origin, Vector2.Zero, direction, distance, filter, results);

    /// <inheritdoc cref="BoxCastAll"/>
    public static List<Hit> LinecastAll(Vector2 from, Vector2 to, ContactFilter filter, List<Hit> results) =>
        RaycastAll(from, to - from, Vector2.Distance(from, to), filter, results);

    /// <summary>Fills a list with one hit for each collider, the nearest first, and returns it.</summary>
    public static List<Hit> BoxCastAll(
        Vector2 center,
        Vector2 size,
        Vector2 direction,
        float distance,
        ContactFilter filter,
        List<Hit> results
    )
    {
        results.Clear();
        results.AddRange(World.Queries.Cast(center, size, direction, distance, filter));
        return results;
    }

    /// <summary>Some collider that reaches into an upright box.</summary>
    public static Collider? OverlapBox(Vector2 center, Vector2 size, ContactFilter filter) =>
        World.Queries.OverlapBox(center, size, filter) is [var first, ..] ? first : null;

    /// <summary>
    /// The velocity that throws a body of gravity scale 1 onto a target, through an apex that far above the target.
    /// From higher than that apex, the throw is level.
    /// </summary>
    public static Vector2 LaunchVelocity(Vector2 origin, Vector2 target, float apex)
    {
        var way = target - origin;
        var rise = way.Y + MathF.Max(apex, 0);
        var flight = rise < 0 ? FallTime(-way.Y) : FallTime(rise) + FallTime(MathF.Max(apex, 0));

        // A level throw with no apex would take no time and an endless speed.
        flight = MathF.Max(flight, Time.Step);
        return way / flight - Gravity * flight / 2;

        static float FallTime(float height) => MathF.Sqrt(-2 * height / Gravity.Y);
    }
}
