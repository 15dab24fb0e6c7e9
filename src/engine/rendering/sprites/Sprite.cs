using System.Runtime.CompilerServices;

namespace Quib.Engine;

/// <summary>A picture: a rectangle of an atlas page, with its size in the world.</summary>
public sealed class Sprite : Asset
{
    /// <summary>The page's path in the baked content: a premultiplied PNG file.</summary>
    [Authored]
    public string Page { get; init; } = "";

    /// <summary>The picture's top left corner, as a share of the page from the page's top left.</summary>
    [Authored]
    public Vector2 UvMin { get; init; }

    /// <summary>The picture's bottom right corner, likewise.</summary>
    [Authored]
    public Vector2 UvMax { get; init; } = Vector2.One;

    /// <summary>In world units.</summary>
    [Authored]
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>The point it is held by, in world units from its bottom left corner.</summary>
    [Authored]
    public Vector2 Pivot { get; init; }

    /// <summary>Where the pivot lies in the drawing, in world units from the drawing's origin.</summary>
    [Authored]
    public Vector2 Place { get; init; }

    /// <summary>The left and bottom margins that slicing does not stretch, in world units.</summary>
    [Authored]
    public Vector2 BorderMin { get; init; }

    /// <summary>The right and top margins, likewise.</summary>
    [Authored]
    public Vector2 BorderMax { get; init; }

    /// <summary>
    /// Rectangles in rows from the top that hold all of the picture that is not clear, each as its lower left and upper
    /// right corners, in shares of the picture from its bottom left. Without them the whole rectangle is drawn.
    /// </summary>
    [Authored]
    public Vector2[] Patches { get; init; } = [];

    /// <summary>The triangles that draw only the patches; null for a sprite drawn whole.</summary>
    internal SpriteCover? Cover => Patches.Length == 0 ? null : field ??= new(Patches);

    /// <summary>What it covers when its pivot is at the origin.</summary>
    public Bounds Bounds => new(-Pivot, Size - Pivot);

    public bool HasBorders => BorderMin != Vector2.Zero || BorderMax != Vector2.Zero;

    /// <summary>Where a point of the picture, from (0, 0) at bottom left to (1, 1) at top right, is on the page.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // Once for every corner drawn.
    public Vector2 ToPage(Vector2 point) => Vector2.Lerp(UvMin, UvMax, new Vector2(point.X, 1 - point.Y));
}
