namespace Quib.Engine;

/// <summary>A band of any length along a top. The pivots of both sprites are on the line that is stood on.</summary>
public sealed class TerrainStrip
{
    /// <summary>Repeats, and is cut in the middle of a cell: there it must meet <see cref="End"/>.</summary>
    [Authored]
    public Sprite Middle { get; init; } = null!;

    /// <summary>The last half cell on the right, its pivot on the corner. It is mirrored for the left.</summary>
    [Authored]
    public Sprite End { get; init; } = null!;
}
