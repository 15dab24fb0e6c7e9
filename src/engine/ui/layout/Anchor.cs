/*
 * Holds two corners as fractions of a rectangle: equal for a point, apart for an edge or the fill.
 * Read looks a name up in the table, takes a list of two lists as separate corners, and uses
 * anything else as one vector for both, so [0.5, 1] equals "top".
 */
namespace Quib.Engine;

/// <summary>A point, edge or part of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max) : IReadable<Anchor>
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Center = new(0.5f, 0.5f);

    /// <summary>
    /// Must stay below the three fields it uses: static fields are set in textual order, and it
    /// would otherwise copy their zero defaults.
    /// </summary>
    static readonly Dictionary<string, Anchor> s_named = new()
    {
        ["top-left"] = TopLeft,
        ["top"] = new(0.5f, 1),
        ["top-right"] = TopRight,
        ["left"] = new(0, 0.5f),
        ["center"] = Center,
        ["right"] = new(1, 0.5f),
        ["bottom-left"] = new(0, 0),
        ["bottom"] = new(0.5f, 0),
        ["bottom-right"] = new(1, 0),
        ["fill"] = new(Vector2.Zero, Vector2.One),
        ["top-edge"] = new(Vector2.UnitY, Vector2.One),
        ["bottom-edge"] = new(Vector2.Zero, Vector2.UnitX),
        ["left-edge"] = new(Vector2.Zero, Vector2.UnitY),
        ["right-edge"] = new(Vector2.UnitX, Vector2.One),
    };

    public Anchor(float x, float y)
        : this(new Vector2(x, y), new Vector2(x, y)) { }

    /// <summary>
    /// For "top-edge" this is (0.5, 1); "fill" gives the same as "center".
    /// </summary>
    public Vector2 Middle => (Min + Max) / 2;

    /// <summary>A name, [x, y], or two such corners.</summary>
    public static Anchor Read(ContentNode node, ContentReader reader) =>
        node switch
        {
            TextNode name => node.Choose("anchor", name.Text, s_named),
            ListNode { Items: [ListNode min, ListNode max] } => new(min.AsVector(), max.AsVector()),
            _ => new(node.AsVector(), node.AsVector()),
        };
}
