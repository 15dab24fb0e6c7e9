namespace Quib.Engine;

/// <summary>A filled polygon of any number of corners, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners, either way round. To change them, assign a new array.</summary>
    [Authored]
    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    private protected override void Draw(Figure figure, in Matrix3x2 place) =>
        figure.AddPath(Points, closed: true, place);
}
