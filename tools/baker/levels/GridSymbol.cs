namespace Quib.Baker;

/// <summary>A character of a level's grid that is not terrain, in a cell counted from the bottom left.</summary>
readonly record struct GridSymbol(string Character, int X, int Y, SourcePlace Place)
{
    /// <summary>The middle of the cell's floor.</summary>
    public Vector2 Foot => new(X + 0.5f, Y);
}
