namespace Quib.Engine;

/// <summary>What fills a cell of terrain. Each value is the character that stands for it in a grid.</summary>
public enum TerrainCell
{
    Open = ' ',
    Ground = '#',

    /// <summary>A plank along the top of its cell, solid only from above.</summary>
    Ledge = '=',

    /// <summary>A floating island, solid only from above.</summary>
    Island = '~',

    /// <summary>Open, but passed off as ground by a <see cref="TerrainCover"/>.</summary>
    Secret = '%',
}
