namespace Quib.Engine;

/// <summary>A level stretch to stand on, between two corners of the grid.</summary>
public readonly record struct TerrainTop(int Left, int Right, int Y)
{
    public int Width => Right - Left;
}
