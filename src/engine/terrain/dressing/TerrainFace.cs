namespace Quib.Engine;

/// <summary>A part of the ground that detail can be strewn on.</summary>
public enum TerrainFace
{
    Inside,
    Top,
    Wall,
    Underside,
}
