namespace Quib.Game;

/// <summary>What one chest of the cycle pays.</summary>
public sealed class IdleChestReward
{
    [Authored]
    public IdleRewardType rewardType;

    /// <summary>Coins as shown, or hearts.</summary>
    [Authored]
    public int value;
}
