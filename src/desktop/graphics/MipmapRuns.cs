namespace Quib.Desktop;

/// <summary>
/// Splits a batch into runs drawn with mipmaps or without, where they would not be read. Software renderers pay dearly
/// for choosing among them at every pixel, and most of the screen is scenery that is shown larger than its pages hold
/// it; a small run without them is not worth a call of its own.
/// </summary>
static class MipmapRuns
{
    // Beyond this the mipmaps would pick a smaller picture, given the shader's bias.
    const float MostTexelsPerPixel = 2;

    /// <summary>Twice the area, in pixels, below which a triangle's shrinking is not measured.</summary>
    const float LeastPixels = 2;

    /// <summary>The least share of the screen that a run without mipmaps must cover to be drawn apart.</summary>
    const float LeastShareApart = 1f / 16;

    /// <returns>Whether any triangle would read the mipmaps, small as it may be.</returns>
    public static bool Find(ReadOnlySpan<DrawVertex> vertices, Vector2 texels, Vector2 pixels, List<MipmapRun> runs)
    {
        runs.Clear();
        var anyShrunk = false;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            var (area, shrunk) = Measure(vertices.Slice(i, 3), texels, pixels);
            anyShrunk |= shrunk;
            if (runs is [.., var last] && last.Mipmapped == shrunk)
                runs[^1] = last with { Count = last.Count + 3, Pixels = last.Pixels + area };
            else
                runs.Add(new(i, 3, shrunk, area));
        }

        var least = pixels.X * pixels.Y * LeastShareApart;
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i] with { Mipmapped = runs[i].Mipmapped || runs[i].Pixels < least };
            if (i > 0 && runs[i - 1].Mipmapped == run.Mipmapped)
            {
                runs[i - 1] = runs[i - 1] with
                {
                    Count = runs[i - 1].Count + run.Count,
                    Pixels = runs[i - 1].Pixels + run.Pixels,
                };
                runs.RemoveAt(i--);
            }
            else
                runs[i] = run;
        }

        return anyShrunk;
    }

    /// <summary>A triangle's area in pixels, and whether a pixel of it shows more than <see cref="MostTexelsPerPixel"/> texels.</summary>
    static (float Pixels, bool Shrunk) Measure(ReadOnlySpan<DrawVertex> triangle, Vector2 texels, Vector2 pixels)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var (across, up) = ((b.Position - a.Position) * pixels, (c.Position - a.Position) * pixels);
        var area = across.X * up.Y - up.X * across.Y;

        // A sliver, such as cutting leaves along an edge, shows next to nothing, and its ratio would be all rounding.
        if (MathF.Abs(area) < LeastPixels)
            return (0, false);

        // How far the page moves for one pixel to the right, and for one pixel up.
        var (uvAcross, uvUp) = ((b.Uv - a.Uv) * texels, (c.Uv - a.Uv) * texels);
        var perX = (uvAcross * up.Y - uvUp * across.Y) / area;
        var perY = (uvUp * across.X - uvAcross * up.X) / area;
        var most = MostTexelsPerPixel * MostTexelsPerPixel;
        return (MathF.Abs(area) / 2, MathF.Max(perX.LengthSquared(), perY.LengthSquared()) > most);
    }
}
