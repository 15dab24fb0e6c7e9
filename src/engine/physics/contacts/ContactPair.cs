namespace Quib.Engine;

/// <summary>Two colliders, for as long as they touch.</summary>
sealed class ContactPair(Presence a, Presence b)
{
    public Presence A => a;
    public Presence B => b;
    public bool IsTrigger { get; } = a.IsTrigger || b.IsTrigger;

    public Vector2 Point { get; set; }

    /// <summary>From <see cref="A"/> towards <see cref="B"/>; zero for a trigger.</summary>
    public Vector2 Normal { get; set; }

    public int LastPass { get; set; }
    public bool IsAnnounced { get; set; }
    public bool HasEnded { get; set; }

    public Presence Opposite(Presence side) => side == a ? b : a;

    public Collision SeenFrom(Presence side) =>
        new(side.Collider, Opposite(side).Collider, Point, side == a ? -Normal : Normal);
}
