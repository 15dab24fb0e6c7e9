namespace Quib.Engine;

/// <summary>How far each corner of a grid is from daylight, which sinks deeper from above than from the side.</summary>
sealed class TerrainDepth
{
    // The darkness gained over one cell, by the way the light travels.
    const float Down = 0.2f;
    const float Sideways = 0.3f;
    const float Up = 0.45f;

    readonly float[,] m_darkness;

    public TerrainDepth(TerrainGrid grid)
    {
        var (columns, rows) = (grid.Width + 1, grid.Height + TerrainGrid.Margin + 1);
        m_darkness = new float[columns, rows];
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            m_darkness[column, row] = IsBuried(grid, column, row - TerrainGrid.Margin) ? 1 : 0;

        for (var row = rows - 1; row >= 0; row--)
            LightRow(row, row + 1, Down);
        for (var row = 0; row < rows; row++)
            LightRow(row, row - 1, Up);
    }

    /// <summary>From 0 in the open to 1 deep inside.</summary>
    public float this[int x, int y] =>
        m_darkness[
            Math.Clamp(x, 0, m_darkness.GetUpperBound(0)),
            Math.Clamp(y + TerrainGrid.Margin, 0, m_darkness.GetUpperBound(1))
        ];

    static bool IsBuried(TerrainGrid grid, int x, int y) =>
        grid.IsGround(x, y) && grid.IsGround(x - 1, y) && grid.IsGround(x, y - 1) && grid.IsGround(x - 1, y - 1);

    void LightRow(int row, int litRow, float loss)
    {
        var columns = m_darkness.GetLength(0);
        if (litRow >= 0 && litRow < m_darkness.GetLength(1))
            for (var column = 0; column < columns; column++)
                Light(column, row, m_darkness[column, litRow] + loss);

        for (var column = 1; column < columns; column++)
            Light(column, row, m_darkness[column - 1, row] + Sideways);
        for (var column = columns - 2; column >= 0; column--)
            Light(column, row, m_darkness[column + 1, row] + Sideways);
    }

    void Light(int column, int row, float darkness) =>
        m_darkness[column, row] = MathF.Min(m_darkness[column, row], darkness);
}
