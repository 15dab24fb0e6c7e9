namespace Quib.Engine;

/// <summary>How the terrain of one world looks.</summary>
[AssetFile("terrain")]
public sealed class TerrainStyle : Asset
{
    /// <summary>The colour of the ground next to the open air.</summary>
    [Authored]
    public Color Shallow { get; init; }

    /// <summary>The colour it fades to further in.</summary>
    [Authored]
    public Color Deep { get; init; }

    /// <summary>
    /// A cut through the edge of the ground, swept along every outline: air above the pivot, ground below it. It must
    /// be opaque for 0.2 units inward and end within 0.3.
    /// </summary>
    [Authored]
    public Sprite Rim { get; init; } = null!;

    /// <summary>What lies on top of ground and islands.</summary>
    [Authored]
    public TerrainStrip Cap { get; init; } = null!;

    [Authored]
    public TerrainStrip Ledge { get; init; } = null!;

    /// <summary>What hangs under an island's cap. The nearest in width is stretched to fit.</summary>
    [Authored]
    public Sprite[] Islands { get; init; } = [];

    /// <summary>Detail, drawn in this order.</summary>
    [Authored]
    public TerrainScatter[] Scatter { get; init; } = [];
}
