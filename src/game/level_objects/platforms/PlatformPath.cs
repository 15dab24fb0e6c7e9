namespace Quib.Game;

/// <summary>What the node platforms share: their nodes in the world, and the unit way to the next one.</summary>
static class PlatformPath
{
    /// <summary>A platform's speed of 1 covers a tenth of a unit a second.</summary>
    public const float MoveRatio = 0.1f;

    /// <summary>Nearer than this, a platform has reached its node.</summary>
    public const float ArrivalDistance = 0.1f;

    public static Vector2[] InWorld(Transform transform, IEnumerable<Vector2> localNodes) =>
        [.. localNodes.Select(transform.ToWorld)];

    /// <summary>A node's wait; a list shorter than the nodes repeats its last, so that a level need not copy it out.</summary>
    public static float WaitAt(IReadOnlyList<float> waits, int node) =>
        waits.Count == 0 ? 0 : waits[Math.Min(node, waits.Count - 1)];

    /// <summary>The unit vector along a way, or none when the way is too short to have a direction.</summary>
    public static Vector2 Direction(Vector2 way) => way.Length() <= 0.00001f ? Vector2.Zero : Vector2.Normalize(way);
}
