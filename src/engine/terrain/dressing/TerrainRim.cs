/*
 * Turns a closed outline into a ring of quads. Rounded replaces each corner with a fan of cuts,
 * and Sweep joins each cut to the next, so a straight edge is the one quad between two fans. The
 * outline must keep the ground on its left, since the normals and the choice of radius rest on
 * that.
 */
namespace Quib.Engine;

/// <summary>Sweeps a style's rim along an outline, rounding its corners.</summary>
static class TerrainRim
{
    /// <summary>How far short of its outline the ground's fill stops, to stay within the rounded corners.</summary>
    public const float Inset = 0.12f;

    /// <summary>
    /// Both radii stay under half a cell, so the arcs at the two ends of a one-cell edge cannot
    /// overlap.
    /// </summary>
    const float OuterRadius = 0.3f;
    const float InnerRadius = 0.18f;
    const int StepsPerCorner = 5;
    const float UndersideShade = 0.14f;

    public static void Sweep(TerrainMesh mesh, Sprite rim, Vector2[] outline)
    {
        var cuts = Enumerable.Range(0, outline.Length).SelectMany(corner => Rounded(outline, corner)).ToArray();
        var (inward, outward) = (rim.Bounds.Min.Y, rim.Bounds.Max.Y);
        for (var i = 0; i < cuts.Length; i++)
        {
            var (from, to) = (cuts[i], cuts[(i + 1) % cuts.Length]);
            mesh.Add(rim, from.At(inward, 0), to.At(inward, 0), to.At(outward, 1), from.At(outward, 1));
        }
    }

    static IEnumerable<Cut> Rounded(Vector2[] outline, int index)
    {
        var corner = outline[index];
        var arriving = (corner - outline[(index + outline.Length - 1) % outline.Length]).Normalized;
        var leaving = (outline[(index + 1) % outline.Length] - corner).Normalized;
        // A left turn juts into the air, a right turn lies in a hollow. Arriving along (1, 0) and
        // leaving along (0, 1) puts the centre 0.3 back and 0.3 up, with normals from (0, -1) to
        // (1, 0).
        var turn = Maths.Sign(Vector2.Cross(arriving, leaving));
        var radius = turn > 0 ? OuterRadius : InnerRadius;
        var centre = corner + (leaving - arriving) * radius;

        for (var step = 0; step <= StepsPerCorner; step++)
        {
            var normal = arriving.Rotated(turn * 90f * step / StepsPerCorner - 90);
            yield return new(centre + normal * radius * turn, normal);
        }
    }

    readonly record struct Cut(Vector2 Point, Vector2 Normal)
    {
        public MeshVertex At(float distance, float v)
        {
            // Only normals that point down darken: tops and walls keep 1, a flat underside gets
            // 0.86.
            var light = 1 + MathF.Min(Normal.Y, 0) * UndersideShade;
            return new(Point + Normal * distance, new(0.5f, v), new(light, light, light));
        }
    }
}
