namespace Quib.Engine;

public abstract partial class Collider
{
    const int CircleSides = 24;

    /// <summary>The shape's edges in the world; a circle's are those of a many-sided polygon.</summary>
    public IEnumerable<Segment> Outline()
    {
        if (Figure.Radius == 0)
            return Figure.Segments.ToArray();

        var (center, radius) = (Bounds.Center, Figure.Radius);
        return Enumerable.Range(0, CircleSides).Select(side => new Segment(Corner(side), Corner(side + 1)));

        Vector2 Corner(int index) => center + Maths.Direction(360f * index / CircleSides) * radius;
    }

    public bool Contains(Vector2 worldPoint) => Figure.Contains(worldPoint);

    /// <summary>Whether the last step found the two in contact, solid or not.</summary>
    public bool IsTouching(Collider other) =>
        Presence is { } own && other.Presence is { } theirs && World.Contacts.Find(own, theirs) is not null;

    /// <summary>Some collider that this one overlaps or rests against now. One that is off overlaps nothing.</summary>
    public Collider? Overlap(ContactFilter filter) =>
        Presence is not null && World.Queries.Overlap(Figure, Physics.Skin, filter) is [var first, ..] ? first : null;

    /// <summary>Fills a list with all that <see cref="Overlap"/> could give, and returns it.</summary>
    public List<Collider> OverlapAll(ContactFilter filter, List<Collider> results)
    {
        results.Clear();
        if (Presence is not null)
            results.AddRange(World.Queries.Overlap(Figure, Physics.Skin, filter));
        return results;
    }
}
