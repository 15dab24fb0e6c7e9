namespace Quib.Game;

/// <summary>
/// What the floor just cleared pays: its coins and the rest. Claiming or closing pays all of it at once, and the
/// panel goes when the coins have flown; a panel that goes before the tap pays all the same, without the show.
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

    /// <summary>The floor whose reward is owed: the one that the tower's progress has just passed.</summary>
    void OnInitReward()
    {
        m_towerLevelConfig = ConfigLoader.instance.owedTowerLevel;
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
        m_claimReward.Interactable = m_closeBtn.Interactable = false;
        if (!Pay(flying: true))
        {
            Log.Error("COIN REWARD = 0, check please");
            MainController.ClosePopup(PopupType.ClaimTowerLevelReward, true);
        }
    }

    /// <summary>Closed by something else than its buttons, or by the game's end.</summary>
    protected override void OnDestroy()
    {
        if (!m_paid)
            Pay(flying: false);
    }

    /// <summary>
    /// Settles the floor, in the same save as all it pays, so that it is paid once; false for a floor that pays
    /// nothing, having no coins.
    /// </summary>
    bool Pay(bool flying)
    {
        m_paid = true;
        ConfigLoader.instance.owedTowerFloor = 0;
        if (m_towerLevelConfig is not { coinReward: > 0 } floor)
            return false;

        PayCoins(m_coinFlyIn, floor.coinReward, flying);
        foreach (var reward in floor.extraRewardList)
            switch (reward.rewardType)
            {
                case TowerRewardType.Coin:
                    PayCoins(m_extraCoinFlyIn, reward.value, flying);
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
        return true;
    }

    void PayCoins(CoinFlyIn flyIn, int coins, bool flying)
    {
        if (flying)
            flyIn.Pay(coins, CloseWhenShown);
        else
            MainController.UpdateCoin(coins);
    }

    /// <summary>The panel waits for every fly-in that it started.</summary>
    void CloseWhenShown()
    {
        if (!m_coinFlyIn.IsFlying && !m_extraCoinFlyIn.IsFlying)
            MainController.ClosePopup(PopupType.ClaimTowerLevelReward, true);
    }
}
