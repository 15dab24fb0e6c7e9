/*
 * Adds a box of the current size to the figure; assigning a different size forces a retrace.
 */
namespace Quib.Engine;

/// <summary>A rectangle centred on its offset.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override void Draw(Figure figure, in Matrix3x2 place) => figure.AddBox(Size, place);
}
