namespace Quib.Game;

/// <summary>One kind of loot in a chest: how many copies, and the chance in percent that they come out.</summary>
public sealed class CrackingChestReward
{
    [Authored]
    public CrackingChestRewardType rewardType;

    [Authored]
    public int value;

    [Authored]
    public int spawnRate;
}
