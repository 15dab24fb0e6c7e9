namespace Quib.Engine;

/// <summary>One kind of detail strewn over terrain, wherever it has room.</summary>
public sealed class TerrainScatter
{
    [Authored]
    public TerrainFace On { get; init; }

    /// <summary>One is picked at random. Those for walls are drawn for a wall that faces right.</summary>
    [Authored]
    public Sprite[] Sprites { get; init; } = [];

    /// <summary>The share of cells that get one.</summary>
    [Authored]
    public float Chance { get; init; } = 1;

    /// <summary>How much smaller than drawn one may be, as a share of its size.</summary>
    [Authored]
    public float Shrink { get; init; } = 0.3f;

    /// <summary>Drawn behind the ground instead of on it.</summary>
    [Authored]
    public bool Behind { get; init; }
}
