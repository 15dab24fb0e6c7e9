namespace Quib.Game;

/// <summary>What a floor pays besides its coins.</summary>
public sealed class RewardTowerConfig
{
    [Authored]
    public TowerRewardType rewardType;

    [Authored]
    public int value;
}
