namespace Quib.Game;

/// <summary>What a floor pays besides its coins, in a box of its kind: coins, hearts, peaches or a skin.</summary>
public sealed class TowerRewardUIObject : Component
{
    [Authored]
    Image m_icon = null!;

    [Authored]
    Image m_boxReward = null!;

    [Authored]
    Label m_textValue = null!;

    [Authored]
    SceneObject? m_claimedMask;

    /// <summary>Coin, heart and peach.</summary>
    [Authored]
    List<Sprite> m_rewardSprites = [];

    /// <summary>Plain, peach and skin.</summary>
    [Authored]
    List<Sprite> m_rewardBoxSprites = [];

    public void Init(TowerRewardType rewardType, int value)
    {
        var (icon, box) = rewardType switch
        {
            TowerRewardType.Coin => (m_rewardSprites[0], 0),
            TowerRewardType.Heart => (m_rewardSprites[1], 0),
            TowerRewardType.Peach => (m_rewardSprites[2], 1),
            TowerRewardType.Skin => (ConfigLoader.instance.config.GetPlayerAvatar(SavedText.Of(value)), 2),
            _ => (null, -1),
        };
        if (box < 0)
            return;
        m_icon.Sprite = icon;
        m_boxReward.Sprite = m_rewardBoxSprites[box];
        m_textValue.Text = rewardType == TowerRewardType.Skin ? "" : "x" + SavedText.Of(value);
    }

    public void CheckClaimed() => m_claimedMask?.Active = true;
}
