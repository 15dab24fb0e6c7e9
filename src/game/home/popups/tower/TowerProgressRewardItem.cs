/*
 * Shows one chest and pays it out, keeping two records of its claim in step: the flag on the
 * reward's config object, which the display and the tap read, and the saved dictionary keyed by
 * floor, which outlasts the popup. Init copies the saved record into the flag, and UpdateUI then
 * draws from the flag and the tower's progress. A claim writes both records, pays, and draws the
 * chest again.
 */
namespace Quib.Game;

/// <summary>A chest on the tower's bar: locked below its floor, then glowing until claimed, once, for its coins and peaches.</summary>
public sealed class TowerProgressRewardItem : Component
{
    const float LockedOpacity = 0.5f;

    [Authored]
    Label m_floorReqTxt = null!;

    [Authored]
    Image m_chestIcon = null!;

    [Authored]
    SceneObject m_fxLight = null!;

    [Authored]
    Button m_rewardClaimBtn = null!;

    [Authored]
    Sprite m_disableChestSprite = null!;

    [Authored]
    Sprite m_enableChestSprite = null!;

    [Authored]
    Sprite m_openedChestSprite = null!;

    [Authored]
    CoinFlyIn m_coins = null!;

    TowerProgressReward m_rewardProgressInfo = null!;
    ConfigLoader m_configLoader = null!;
    Dictionary<string, int> m_rewardStatus = [];

    string Floor => SavedText.Of(m_rewardProgressInfo.rewardedFloor);

    protected override void OnCreate()
    {
        m_configLoader = ConfigLoader.instance;
        // Init looks up the chest's status here, so both fields must be set before it is called.
        m_rewardStatus = m_configLoader.towerRewardStatus;
    }

    public void Init(TowerProgressReward rewardInfo, SceneObject endCoinPos, SceneObject coinLayer)
    {
        m_rewardProgressInfo = rewardInfo;
        (m_coins.Target, m_coins.Layer) = (endCoinPos, coinLayer);
        m_floorReqTxt.Text = Floor;
        UpdateRewardCurrentStatus();
    }

    public void UpdateRewardCurrentStatus()
    {
        // Only a stored 1 counts as claimed; a floor without an entry leaves the flag as it was.
        if (m_rewardStatus.TryGetValue(Floor, out var claimed))
            m_configLoader.towerProgressRewardConfig.SetIsClaimedReward(m_rewardProgressInfo, claimed == 1);
    }

    public void UpdateUI()
    {
        // The chest's floor is a count, not an index: one for floor 5 opens once progress reaches
        // 5, that is, with five floors cleared.
        var locked = m_configLoader.mapLevelSurvival < m_rewardProgressInfo.rewardedFloor;
        m_rewardClaimBtn.Interactable = !locked;
        m_fxLight.Active = false;
        // A claimed chest keeps its button enabled but has no glow; OnClaimReward turns its taps
        // away.
        if (m_rewardProgressInfo.isClaimed)
            m_chestIcon.Sprite = m_openedChestSprite;
        else
        {
            m_chestIcon.Sprite = locked ? m_disableChestSprite : m_enableChestSprite;
            m_fxLight.Active = !locked;
        }
        m_floorReqTxt.Object.GetInParents<OpacityGroup>()?.Opacity = locked ? LockedOpacity : 1;
    }

    /// <summary>What the chest holds is saved with its claim, at the tap; the coins only show it.</summary>
    public void OnClaimReward()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (m_rewardProgressInfo.isClaimed || m_configLoader.mapLevelSurvival < m_rewardProgressInfo.rewardedFloor)
            return;
        // The claim is recorded before anything is paid, so that a further tap stops at the check
        // above.
        m_configLoader.towerProgressRewardConfig.SetIsClaimedReward(m_rewardProgressInfo, true);
        SetRewardStatus(true);
        if (m_rewardProgressInfo.peach > 0)
            MainController.UpdatePeach(m_rewardProgressInfo.peach);
        m_coins.Pay(m_rewardProgressInfo.coin);
        UpdateRewardCurrentStatus();
        UpdateUI();
    }

    public void SetRewardStatus(bool isClaimed)
    {
        // Read afresh, so that writing the dictionary back keeps what other chests have stored
        // since this one was created.
        m_rewardStatus = m_configLoader.towerRewardStatus;
        m_rewardStatus[Floor] = isClaimed ? 1 : 0;
        m_configLoader.towerRewardStatus = m_rewardStatus;
    }
}
