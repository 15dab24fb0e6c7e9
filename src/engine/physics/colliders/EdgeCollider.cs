namespace Quib.Engine;

/// <summary>A line, or the closed outlines of terrain. Bodies glide over its joints. To change it, assign a new array.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>The open line, used when there are no <see cref="Loops"/>.</summary>
    [Authored]
    public Vector2[] Points
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    /// <summary>
    /// Closed outlines, either way round. To triggers and queries all that they enclose is solid, and a loop inside
    /// another is a cave: so a cave must be in the same collider as the rock around it.
    /// </summary>
    [Authored]
    public Vector2[][] Loops
    {
        get;
        set => Reshape(ref field, value);
    } = [];

    private protected override void Draw(Figure figure, in Matrix3x2 place)
    {
        if (Loops.Length == 0)
            figure.AddPath(Points, closed: false, place);
        foreach (var loop in Loops)
            figure.AddPath(loop, closed: true, place);
    }
}
