using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Quib.Engine;

/// <summary>The solver's shapes for one solid collider, kept true to it as it is resized, mirrored or moved on its rig.</summary>
sealed class Solid(Presence presence, Rig rig)
{
    // Above the rounding of a pose far from the origin, and below what anyone could see.
    const float Tolerance = 1e-3f;

    readonly List<Fixture> m_fixtures = [];
    (int Revision, bool IsFree)? m_builtFor;
    Matrix3x2 m_builtAt;
    int m_seenVersion;

    public Rig Rig => rig;

    /// <returns>Whether the shapes were made anew.</returns>
    public bool Refit(Figure scratch)
    {
        var collider = presence.Collider;
        var isCurrent = m_builtFor == (collider.Revision, rig.IsFree);
        if (isCurrent && m_seenVersion == collider.Transform.Version)
            return false;

        m_seenVersion = collider.Transform.Version;
        var place = rig.ToLocal(collider.Transform.LocalToWorld);
        if (isCurrent && IsNear(place.X, m_builtAt.X) && IsNear(place.Y, m_builtAt.Y) && IsNear(place.Z, m_builtAt.Z))
            return false;

        Clear();
        (m_builtFor, m_builtAt) = ((collider.Revision, rig.IsFree), place);
        collider.Trace(scratch, place);
        foreach (var shape in NativeShapes.Of(scratch, rig.IsFree))
        {
            m_fixtures.Add(new(shape) { Tag = presence });
            rig.Native.Add(m_fixtures[^1]);
        }

        return true;
    }

    public void Clear()
    {
        foreach (var fixture in m_fixtures)
            rig.Native.Remove(fixture);
        m_fixtures.Clear();
    }

    static bool IsNear(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < Tolerance * Tolerance;
}
