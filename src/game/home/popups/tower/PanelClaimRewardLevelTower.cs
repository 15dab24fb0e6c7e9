namespace Quib.Game;

/// <summary>
/// What the floor just cleared pays: its coins and the rest. Claiming or closing pays all of it at once, and the
/// panel goes when the coins have flown.
/// </summary>
public sealed class PanelClaimRewardLevelTower : Component
{
    [Authored]
    SceneObject m_rewardContainer = null!;

    [Authored]
    Label m_rewardValueText = null!;

    /// <summary>A hidden entry of the reward row, copied for each reward besides the coins.</summary>
    [Authored]
    TowerRewardUIObject m_customTowerReward = null!;

    [Authored]
    Button m_claimReward = null!;

    [Authored]
    Button m_closeBtn = null!;

    /// <summary>The floor's coins burst from its coin icon; an extra reward of coins flies on its own.</summary>
    [Authored]
    CoinFlyIn m_coinFlyIn = null!;

    [Authored]
    CoinFlyIn m_extraCoinFlyIn = null!;

    SurvivalLevelConfig? m_towerLevelConfig;
    bool m_paid;

    protected override void OnEnable() => OnInitReward();

    /// <summary>The floor cleared last, which the tower's progress has just passed.</summary>
    void OnInitReward()
    {
        var loader = ConfigLoader.instance;
        m_towerLevelConfig = loader.survivalLevels.ElementAtOrDefault(loader.mapLevelSurvival - 1);
        if (m_towerLevelConfig is null)
            return;
        m_rewardValueText.Text = "x" + SavedText.Of(m_towerLevelConfig.coinReward);
        foreach (var reward in m_towerLevelConfig.extraRewardList)
        {
            var entry = m_customTowerReward.Object.Spawn(m_rewardContainer);
            entry.Active = true;
            entry.Require<TowerRewardUIObject>().Init(reward.rewardType, reward.value);
        }
    }

    public void CloseOnclick() => OnClaimReward();

    public void OnClaimReward()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (m_paid)
            return;
        m_paid = true;
        m_claimReward.Interactable = m_closeBtn.Interactable = false;
        if (m_towerLevelConfig is not { coinReward: > 0 } floor)
        {
            Log.Error("COIN REWARD = 0, check please");
            MainController.ClosePopup(PopupType.ClaimTowerLevelReward, true);
            return;
        }

        m_coinFlyIn.Pay(floor.coinReward, CloseWhenShown);
        foreach (var reward in floor.extraRewardList)
            Pay(reward);
    }

    void Pay(RewardTowerConfig reward)
    {
        switch (reward.rewardType)
        {
            case TowerRewardType.Coin:
                m_extraCoinFlyIn.Pay(reward.value, CloseWhenShown);
                break;
            case TowerRewardType.Heart:
                MainController.UpdateHeart(reward.value);
                break;
            case TowerRewardType.Peach:
                MainController.UpdatePeach(reward.value);
                break;
            case TowerRewardType.Skin:
                MainController.BuySkinWithCoin(SavedText.Of(reward.value));
                break;
        }
    }

    /// <summary>The panel waits for every fly-in that it started.</summary>
    void CloseWhenShown()
    {
        if (!m_coinFlyIn.IsFlying && !m_extraCoinFlyIn.IsFlying)
            MainController.ClosePopup(PopupType.ClaimTowerLevelReward, true);
    }
}
