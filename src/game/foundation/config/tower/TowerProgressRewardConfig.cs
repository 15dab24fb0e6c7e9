/*
 * Holds the tower's chests, each found by the floor count that opens it, and requires at least one
 * in its check.
 */
namespace Quib.Game;

/// <summary>The chests along the tower's progress bar.</summary>
public sealed class TowerProgressRewardConfig : Asset, ICheckable
{
    [Authored]
    List<TowerProgressReward> towerProgressRewadList = [];

    public int totalTowerRewardCount => towerProgressRewadList.Count;

    /// <summary>
    /// Hands out the list itself, so a caller's changes show in later lookups.
    /// </summary>
    public List<TowerProgressReward> GetRewardList() => towerProgressRewadList;

    public TowerProgressReward? GetReward(int rewardedFloor) =>
        towerProgressRewadList.Find(chest => chest.rewardedFloor == rewardedFloor);

    /// <summary>
    /// Max throws on an empty list, hence the check below. Chests at 5, 20 and 10 give 20.
    /// </summary>
    public int GetHighestFloorRewardNum() => towerProgressRewadList.Max(chest => chest.rewardedFloor);

    /// <summary>In memory only: what is saved is <see cref="ConfigLoader.towerRewardStatus"/>.</summary>
    public void SetIsClaimedReward(TowerProgressReward reward, bool isClaimedReward)
    {
        if (towerProgressRewadList.Contains(reward))
            reward.isClaimed = isClaimedReward;
    }

    void ICheckable.Check(CheckReport report) => report.Require(totalTowerRewardCount > 0, "the tower needs a chest");
}
