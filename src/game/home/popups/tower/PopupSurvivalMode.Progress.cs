namespace Quib.Game;

// The bar of floors cleared, with its chests.
public sealed partial class PopupSurvivalMode
{
    [Authored]
    Template m_rewardItem = null!;

    [Authored]
    SceneObject m_rewardClaimContainer = null!;

    [Authored]
    Slider m_rewardProgressSlider = null!;

    /// <summary>Where the chests' coins fly to.</summary>
    [Authored]
    SceneObject m_coinFinishPos = null!;

    /// <summary>Where the chests' coins are drawn as they fly, over the rest.</summary>
    [Authored]
    SceneObject m_coinLayer = null!;

    IEnumerable<Wait> InitRewardProgress()
    {
        var chests = m_loader.towerProgressRewardConfig;
        m_rewardProgressSlider.Max = chests.GetHighestFloorRewardNum();
        PrepareRewardStatus(chests);

        foreach (var chest in chests.GetRewardList())
        {
            var item = m_rewardItem.Spawn(m_rewardClaimContainer);
            var reward = item.Require<TowerProgressRewardItem>();
            reward.Init(chest, m_coinFinishPos, m_coinLayer);
            reward.UpdateUI();
            // Hidden, and so out of a tap's way, until it stands at its floor: the handle finds its place in the
            // layout of the frame's end.
            item.Active = false;
            m_rewardProgressSlider.Value = chest.rewardedFloor;
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            item.Transform.Position = m_rewardProgressSlider.Handle!.Transform.Position;
            item.Active = true;
        }

        m_rewardProgressSlider.Value = m_loader.mapLevelSurvival;
    }

    /// <summary>Every chest has its entry in the saved status before any is shown; one without is not claimed.</summary>
    void PrepareRewardStatus(TowerProgressRewardConfig chests)
    {
        var status = m_loader.towerRewardStatus;
        foreach (var chest in chests.GetRewardList())
            if (status.TryAdd(SavedText.Of(chest.rewardedFloor), 0))
                chests.SetIsClaimedReward(chest, false);
        m_loader.towerRewardStatus = status;
    }
}
