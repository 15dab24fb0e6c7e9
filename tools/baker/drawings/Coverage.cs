namespace Quib.Baker;

/// <summary>Finds rectangles, row by row, that hold all of a picture that is not clear, so that its clear parts cost no fill.</summary>
static class Coverage
{
    const int RowTexels = 32;

    /// <summary>Clear texels kept around ink, as many as the rim, so that filtering reads its soft edge as before.</summary>
    const int Margin = Cutout.Rim;

    /// <summary>A narrower clear gap in a row is drawn, since splitting the row costs vertices for little fill.</summary>
    const int LeastGap = 32;

    /// <summary>Small pictures, or ones that would lose little, are drawn whole: the saving would not pay for the vertices.</summary>
    const int LeastTexels = 128 * 128;

    const float LeastSaving = 0.15f;

    /// <summary>
    /// Pairs of corners, the lower left then the upper right, as shares of the picture from its bottom left; rows run
    /// from the top. Empty when the picture is best drawn whole.
    /// </summary>
    public static Vector2[] Of(Pixels pixels)
    {
        var (width, height) = (pixels.Width, pixels.Height);
        if (width * height < LeastTexels)
            return [];

        List<Vector2> corners = [];
        var covered = 0L;
        var inked = new bool[width];
        for (var top = 0; top < height; top += RowTexels)
        {
            var bottom = Math.Min(top + RowTexels, height);
            Array.Clear(inked);
            for (var y = Math.Max(top - Margin, 0); y < Math.Min(bottom + Margin, height); y++)
            {
                var row = pixels.Row(y);
                for (var x = 0; x < width; x++)
                    inked[x] |= row[x] != 0;
            }

            foreach (var (left, right) in Runs(inked))
            {
                corners.Add(Share(left, bottom));
                corners.Add(Share(right, top));
                covered += (right - left) * (bottom - top);
            }
        }

        return covered > (1 - LeastSaving) * width * height ? [] : [.. corners];

        Vector2 Share(int x, int y) => new((float)x / width, 1 - (float)y / height);
    }

    /// <summary>The stretches of a row that reach within the margin of ink, with narrow gaps between them closed.</summary>
    static List<(int Left, int Right)> Runs(bool[] inked)
    {
        List<(int Left, int Right)> runs = [];
        for (var x = 0; x < inked.Length; x++)
        {
            if (!inked[x])
                continue;

            var (left, right) = (Math.Max(x - Margin, 0), Math.Min(x + 1 + Margin, inked.Length));
            if (runs is [.., var last] && left - last.Right < LeastGap)
                runs[^1] = (last.Left, right);
            else
                runs.Add((left, right));
        }

        return runs;
    }
}
