namespace Quib.Game;

/// <summary>A fight of the boss collection.</summary>
public sealed class BossConfig
{
    [Authored]
    public string bossName = "";

    [Authored]
    public string levelPath = null!;

    [Authored]
    public AudioClip? defaultMusic;

    [Authored]
    public AudioClip? bossMusic;
}
