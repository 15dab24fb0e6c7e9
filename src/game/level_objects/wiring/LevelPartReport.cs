namespace Quib.Game;

/// <summary>Takes what one level object finds wrong with itself.</summary>
public sealed class LevelPartReport(Action<string> add)
{
    public void Require(bool condition, string otherwise)
    {
        if (!condition)
            add(otherwise);
    }

    /// <summary>A speed or a time of 0 stalls whatever runs on it.</summary>
    public void NotZero(float value, string field) => Require(value != 0, $"\"{field}\" must not be 0");

    /// <summary>A list read entry by entry beside another must have one entry for each of that one's.</summary>
    public void SameLength(int count, string field, int nodes, string of) =>
        Require(count == nodes, $"\"{field}\" has {count} entries for {nodes} {of}");
}
