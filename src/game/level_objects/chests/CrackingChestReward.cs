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

    /// <summary>How many copies come out this time: all or none, by the chance.</summary>
    public int Draw() =>
        // At or under the rate, so even a rate of 0 comes out once in a hundred.
        value > 0
        && spawnRate >= Dice.Gameplay.Range(0, 100)
            ? value
            : 0;
}
