namespace Quib.Game;

/// <summary>A chest that opens once so many floors are cleared.</summary>
public sealed class TowerProgressReward
{
    [Authored]
    public int rewardedFloor;

    [Authored]
    public bool isClaimed;

    [Authored]
    public int coin;

    [Authored]
    public int peach;
}
