using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>Quads that are laid out once, back to front, and drawn when they are in view.</summary>
sealed class TerrainMesh
{
    readonly List<Bounds> m_bounds = [];
    readonly List<Sprite?> m_sprites = [];
    readonly List<MeshVertex> m_corners = [];

    public void Add(Sprite? sprite, params ReadOnlySpan<MeshVertex> corners)
    {
        var bounds = Bounds.Empty;
        foreach (var corner in corners)
            bounds = bounds.Including(corner.Position);

        m_bounds.Add(bounds);
        m_sprites.Add(sprite);
        m_corners.AddRange(corners);
    }

    /// <summary>Adds a sprite with its pivot at a point. A negative scale mirrors it.</summary>
    public void Add(Sprite sprite, Vector2 point, Vector2 scale, Color color) =>
        Add(sprite, new(point + sprite.Bounds.Min * scale, point + sprite.Bounds.Max * scale), 0, 1, color);

    /// <summary>Covers an area with an upright slice of a sprite, between two shares of its width.</summary>
    public void Add(Sprite sprite, Bounds area, float from, float to, Color color) =>
        Add(
            sprite,
            new MeshVertex(area.Min, new(from, 0), color),
            new(new(area.Max.X, area.Min.Y), new(to, 0), color),
            new(area.Max, new(to, 1), color),
            new(new(area.Min.X, area.Max.Y), new(from, 1), color)
        );

    /// <summary>Draws the quads that touch an area of the mesh.</summary>
    public void Draw(DrawList list, Bounds area, in Matrix3x2 matrix, in Paint paint)
    {
        var bounds = CollectionsMarshal.AsSpan(m_bounds);
        var corners = CollectionsMarshal.AsSpan(m_corners);
        for (var i = 0; i < bounds.Length; i++)
            if (area.Overlaps(bounds[i]))
                list.DrawQuad(m_sprites[i], corners.Slice(i * 4, 4), matrix, paint);
    }
}
