/*
 * Measures one contact of the rigid-body library in world space. The constructor works out the
 * normal and a single point once and keeps them, while the other measures are read from the
 * contact's fixtures and bodies at each call. Depth and breadth project both shapes onto an axis
 * through Shadow and compare the two intervals.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Quib.Engine;

/// <summary>One of the solver's contacts, measured in the world.</summary>
readonly struct Touch
{
    readonly Contact m_contact;

    public Touch(Contact contact)
    {
        m_contact = contact;
        contact.GetWorldManifold(out var normal, out var points);
        Normal = normal.ToVector();
        // The midpoint of two manifold points; with one, both indices are 0 and it is that point.
        // The contact must have at least one.
        Point = (points[0].ToVector() + points[contact.Manifold.PointCount - 1].ToVector()) / 2;
    }

    public Presence A => (Presence)m_contact.FixtureA.Tag;
    public Presence B => (Presence)m_contact.FixtureB.Tag;
    public Vector2 Point { get; }

    /// <summary>From <see cref="A"/> towards <see cref="B"/>.</summary>
    public Vector2 Normal { get; }

    /// <summary>How fast the two are parting.</summary>
    public float PartingSpeed =>
        Vector2.Dot(
            (m_contact.FixtureB.Body.LinearVelocity - m_contact.FixtureA.Body.LinearVelocity).ToVector(),
            Normal
        );

    /// <summary>How far the two have sunk into each other.</summary>
    public float Depth => ShadowOfA(Normal).Max - ShadowOfB(Normal).Min;

    /// <summary>How much of the two lies abreast, along the surface. Corner to corner it is about zero.</summary>
    public float Breadth
    {
        get
        {
            // The normal turned a quarter. Shadows of 0 to 10 and 9 to 11 give min(10 - 9, 11 - 0)
            // = 1; a gap gives a negative breadth.
            var along = new Vector2(Normal.Y, -Normal.X);
            var (a, b) = (ShadowOfA(along), ShadowOfB(along));
            return MathF.Min(a.Max - b.Min, b.Max - a.Min);
        }
    }

    public bool HasCircle => m_contact.FixtureA.Shape is CircleShape || m_contact.FixtureB.Shape is CircleShape;

    (float Min, float Max) ShadowOfA(Vector2 axis) => Shadow(m_contact.FixtureA, m_contact.ChildIndexA, axis);

    (float Min, float Max) ShadowOfB(Vector2 axis) => Shadow(m_contact.FixtureB, m_contact.ChildIndexB, axis);

    static (float Min, float Max) Shadow(Fixture fixture, int edge, Vector2 axis)
    {
        var origin = Vector2.Dot(fixture.Body.Position.ToVector(), axis);
        // Turning the axis into the body's frame once spares turning each corner, and the dot
        // products come out the same.
        var local = fixture.Body.GetLocalVector(axis.ToNative()).ToVector();
        if (fixture.Shape is CircleShape circle)
        {
            var center = origin + Vector2.Dot(circle.Position.ToVector(), local);
            // The radius is added unscaled, so the axis must have unit length.
            return (center - circle.Radius, center + circle.Radius);
        }

        // A chain's child index is its edge, which runs from that vertex to the next. Any other
        // shape must be a polygon, or the cast throws.
        var corners = fixture.Shape is ChainShape chain
            ? CollectionsMarshal.AsSpan(chain.Vertices).Slice(edge, 2)
            : CollectionsMarshal.AsSpan(((PolygonShape)fixture.Shape).Vertices);
        var (min, max) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            var reach = origin + Vector2.Dot(corner.ToVector(), local);
            (min, max) = (MathF.Min(min, reach), MathF.Max(max, reach));
        }

        return (min, max);
    }
}
