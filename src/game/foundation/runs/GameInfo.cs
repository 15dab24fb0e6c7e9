namespace Quib.Game;

/// <summary>The run being played.</summary>
public sealed class GameInfo(int treasureKeys, int level, int world, PlayMode playMode)
{
    public const int FullHealth = 3;

    /// <summary>The shown coins of one unit of <see cref="levelCoin"/>.</summary>
    public const int CoinUnit = 5;
    const float ImmortalSeconds = 0.5f;

    public int level = level;
    public PlayMode playMode = playMode;

    /// <summary>Keeps counting as the list of worlds repeats.</summary>
    public int world = world;

    public int health = FullHealth;

    /// <summary>In units of five shown coins.</summary>
    public int levelCoin;

    /// <summary>The door keys held, by name.</summary>
    public readonly List<string> keys = [];

    /// <summary>The last checkpoint reached.</summary>
    public Vector2? savePoint;

    public int treasureKeys = treasureKeys;

    /// <summary>The game time of the last change of health.</summary>
    public float startImmortalTime;

    /// <summary>None until the level is loaded.</summary>
    public string? levelPath;

    public bool immortal => Time.Now - startImmortalTime < ImmortalSeconds;

    public bool HasKey(string key) => keys.Contains(key);

    public void AddKey(string key) => keys.Add(key);

    public void RemoveKey(string key) => keys.Remove(key);
}
