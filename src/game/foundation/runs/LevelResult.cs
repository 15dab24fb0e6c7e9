namespace Quib.Game;

/// <summary>How a run went, for the home screen to present.</summary>
public sealed class LevelResult
{
    public PlayMode playMode;
    public bool isReplay;
    public bool isComplete;
    public int mapLevel;
    public int worldLevel;

    /// <summary>The running level number.</summary>
    public int fakeLevelIndex;

    /// <summary>The coin total before this result was paid.</summary>
    public int oldCoin;

    /// <summary>In units of five shown coins.</summary>
    public int coin;

    /// <summary>The stars in the level.</summary>
    public int maxPoint;

    /// <summary>The stars taken.</summary>
    public int point;

    public int heart;
    public int bonusHeart;

    /// <summary>The skin found and kept; empty for none.</summary>
    public string skin = "";

    /// <summary>The weapon skin found and kept; empty for none.</summary>
    public string weapon = "";

    public int remainPoint => maxPoint - point;
}
