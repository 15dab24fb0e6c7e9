namespace Quib.Game;

/// <summary>One level.</summary>
public sealed class LevelConfig
{
    [Authored]
    public string levelName = "";

    /// <summary>The words "boss", "bonus" and "skin" in it give the level's kind.</summary>
    [Authored]
    public string levelPath = null!;
}
