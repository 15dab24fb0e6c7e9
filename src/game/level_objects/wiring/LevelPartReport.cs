namespace Quib.Game;

/// <summary>Takes what one level object finds wrong with itself.</summary>
public sealed class LevelPartReport(Action<string> add)
{
    public void Add(string message) => add(message);

    public void Require(bool condition, string otherwise)
    {
        if (!condition)
            Add(otherwise);
    }

    /// <summary>A speed or a time of 0 stalls whatever runs on it.</summary>
    public void Positive(float value, string field) => Require(value != 0, $"\"{field}\" must not be 0");

    /// <summary>Lists that are read side by side, one entry each.</summary>
    public void SameLength(params (string Field, int Count)[] lists)
    {
        if (lists.Select(list => list.Count).Distinct().Count() > 1)
            Add(
                $"{string.Join(", ", lists.Select(list => $"\"{list.Field}\" ({list.Count})"))} must be as long as each other"
            );
    }
}
