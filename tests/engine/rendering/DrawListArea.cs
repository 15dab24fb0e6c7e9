namespace Quib.Tests;

static class DrawListArea
{
    /// <summary>The area of all a list's triangles, in the units of its view, where overlaps count twice.</summary>
    public static float CoveredArea(this DrawList list)
    {
        var size = list.View.Size;
        return list
            .Vertices.ToArray()
            .Select(vertex => vertex.Position * size)
            .Chunk(3)
            .Sum(corners => MathF.Abs(Vector2.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 2);
    }
}
