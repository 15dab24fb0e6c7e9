namespace Quib.Game;

/// <summary>The heart store: hearts for videos or coins, each item once an opening.</summary>
public sealed class PopupShopHeart : Component
{
    /// <summary>The offers whose videos are counted in the saves, by their place in the store.</summary>
    const int Offers = 3;

    [Authored]
    List<HeartItemUI> m_items = [];

    /// <summary>Shown once anything has been bought.</summary>
    [Authored]
    SceneObject m_liveObj = null!;

    [Authored]
    Label m_heartText = null!;

    /// <summary>Where the hearts bought fly to.</summary>
    [Authored]
    SceneObject m_destination = null!;

    [Authored]
    Image m_avatar = null!;

    List<int> m_soldOut = [];

    public SceneObject Destination => m_destination;

    /// <summary>Every opening starts afresh: no video counted, nothing sold out.</summary>
    public static bool hasToRenew
    {
        set
        {
            if (!value)
                return;
            Preferences.Delete(DataKey.SOLD_OUT_HEART);
            for (var i = 0; i < Offers; i++)
                PrefsController.SetAdsWatchedHeartItem(i, 0);
            Preferences.Save();
        }
    }

    protected override void OnCreate()
    {
        hasToRenew = true;
        m_soldOut = PrefsController.GetSoldOutHeartList();
        for (var i = 0; i < m_items.Count; i++)
            m_items[i].Init(m_soldOut, i);
        m_liveObj.Active = false;
        OnUpdateHeart(MainModel.totalHeart);
        m_avatar.Sprite = ConfigLoader.instance.config.GetPlayerAvatar(MainModel.currentSkin);
        m_avatar.TakeNativeSize();
        Listen(MainController.updateHeartEvent, OnUpdateHeart);
    }

    void OnUpdateHeart(int heart) => m_heartText.Text = SavedText.Of(heart);

    public void UpdateSoldOut(int claimedIndex)
    {
        m_soldOut.Add(claimedIndex);
        PrefsController.SetSoldOutHeartList(m_soldOut);
        m_liveObj.Active = true;
    }

    public void BackOnClick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.HeartStore, true);
    }
}
