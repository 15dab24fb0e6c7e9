using SkiaSharp;

namespace Quib.Baker;

/// <summary>Packs rectangles onto a square page, each as near the top as it will go.</summary>
sealed class Skyline(int side)
{
    /// <summary>Rectangles start on a grid, so that a sprite shrinks alike wherever it lands.</summary>
    const int Cell = 4;

    /// <summary>How far down each column of cells is taken, in texels.</summary>
    int[] m_depths = new int[side / Cell];

    public int Width => (m_depths.AsSpan().LastIndexOfAnyExcept(0) + 1) * Cell;
    public int Height => m_depths.Max();

    /// <summary>The top left corner of each rectangle; null, with none placed, unless all fit.</summary>
    public SKPointI[]? TryPlace(IReadOnlyList<SKSizeI> sizes)
    {
        var depths = m_depths.ToArray();
        var corners = new SKPointI[sizes.Count];
        foreach (var (index, size) in sizes.Index().OrderByDescending(each => each.Item.Height))
        {
            var columns = Cells(size.Width);
            var (column, top) = HighestGap(depths, columns);
            if (top + size.Height > side)
                return null;

            depths.AsSpan(column, columns).Fill(top + Cells(size.Height) * Cell);
            corners[index] = new(column * Cell, top);
        }

        m_depths = depths;
        return corners;
    }

    static int Cells(int texels) => (texels + Cell - 1) / Cell;

    (int Column, int Top) HighestGap(int[] depths, int columns)
    {
        var best = (Column: 0, Top: side);
        for (var column = 0; column + columns <= depths.Length; column++)
        {
            if (column > 0 && depths[column] == depths[column - 1])
                continue;

            var top = new ArraySegment<int>(depths, column, columns).Max();
            if (top < best.Top)
                best = (column, top);
        }

        return best;
    }
}
