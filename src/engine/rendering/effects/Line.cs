namespace Quib.Engine;

/// <summary>Draws a line through given points.</summary>
public sealed class Line : Ribbon
{
    [Authored]
    public List<Vector2> Points { get; set; } = [];

    /// <summary>The points are in the object's own space instead of the world's.</summary>
    [Authored]
    public bool Local { get; set; }

    protected override int Count => Points.Count;

    protected override Vector2 PointAt(int index) => Local ? Transform.ToWorld(Points[index]) : Points[index];
}
