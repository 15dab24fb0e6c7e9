using SkiaSharp;

namespace Quib.Baker;

/// <summary>Stores a shape as distances to its edge, from which it can be drawn sharp at any size and weight.</summary>
static class DistanceField
{
    /// <summary>In texels, between the points that stand for the edge.</summary>
    const float Spacing = 0.25f;

    /// <summary>Opacity is a half on the edge, and runs to 1 and 0 at <paramref name="reach"/> inside and outside.</summary>
    public static Pixels Of(SKPath outline, SKRectI box, float reach)
    {
        // Strokes that overlap would leave edges inside the letter.
        using var shape = outline.Simplify() ?? new(outline);
        var edge = PointsAlong(shape);
        Pixels field = new(box.Width, box.Height);
        for (var y = 0; y < box.Height; y++)
        for (var x = 0; x < box.Width; x++)
        {
            Vector2 texel = new(box.Left + x + 0.5f, box.Top + y + 0.5f);
            var nearest = reach * reach;
            foreach (var point in edge)
                nearest = float.MinNative(nearest, Vector2.DistanceSquared(texel, point));

            var depth = MathF.Sqrt(nearest) / reach * (shape.Contains(texel.X, texel.Y) ? 1 : -1);
            field.Row(y)[x] = (uint)MathF.Round((depth + 1) / 2 * 255) * 0x01010101;
        }

        return field;
    }

    static Vector2[] PointsAlong(SKPath shape)
    {
        List<Vector2> points = [];
        using SKPathMeasure measure = new(shape, forceClosed: true, resScale: 16);
        do
        {
            for (var along = 0f; along < measure.Length; along += Spacing)
                points.Add(measure.GetPosition(along));
        } while (measure.NextContour());
        return [.. points];
    }
}
