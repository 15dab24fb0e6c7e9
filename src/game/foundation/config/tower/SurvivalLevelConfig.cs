/*
 * Describes one tower floor as plain data, an entry of GameConfigObject.survivalLevels: what it
 * loads, shows, plays and pays.
 */
namespace Quib.Game;

/// <summary>One floor of the tower.</summary>
public sealed class SurvivalLevelConfig
{
    [Authored]
    public string levelName = "";

    [Authored]
    public string levelPath = null!;

    [Authored]
    public bool isBossLevel;

    [Authored]
    public string bossNameImg = "";

    [Authored]
    public string bossNameDisplay = "";

    [Authored]
    public string description = "";

    [Authored]
    public AudioClip? defaultMusic;

    [Authored]
    public AudioClip? bossMusic;

    [Authored]
    public int coinReward;

    /// <summary>
    /// Comes on top of coinReward; when empty, the floor lists no reward but its coins.
    /// </summary>
    [Authored]
    public List<RewardTowerConfig> extraRewardList = [];
}
