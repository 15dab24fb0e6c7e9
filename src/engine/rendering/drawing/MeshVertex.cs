namespace Quib.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Position">In the mesh's own space.</param>
/// <param name="Uv">The point of the sprite shown here: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Color">Multiplies the paint's tint.</param>
public readonly record struct MeshVertex(Vector2 Position, Vector2 Uv, Color Color)
{
    public MeshVertex(Vector2 position, Vector2 uv)
        : this(position, uv, Color.White) { }

    public static MeshVertex Lerp(in MeshVertex from, in MeshVertex to, float t) =>
        new(
            Vector2.Lerp(from.Position, to.Position, t),
            Vector2.Lerp(from.Uv, to.Uv, t),
            Color.Lerp(from.Color, to.Color, t)
        );
}
