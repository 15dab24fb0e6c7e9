namespace Quib.Game;

/// <summary>The seller's shop inside a level: a heal, hearts and weapons, each once an opening.</summary>
public sealed class PopupShopIngame : Component
{
    [Authored]
    List<ShopIngameItem> m_items = [];

    /// <summary>Shown once anything has been had.</summary>
    [Authored]
    SceneObject m_liveObj = null!;

    [Authored]
    Label m_heartText = null!;

    /// <summary>The coins there are to spend.</summary>
    [Authored]
    Label m_coinText = null!;

    /// <summary>Where the hearts bought fly to.</summary>
    [Authored]
    SceneObject m_destination = null!;

    [Authored]
    Image m_avatar = null!;

    public SceneObject Destination => m_destination;

    /// <summary>The hero's picture, where a heal goes.</summary>
    public SceneObject Portrait => m_avatar.Object;

    protected override void OnCreate()
    {
        for (var i = 0; i < m_items.Count; i++)
            m_items[i].Init(i, this);
        m_liveObj.Active = false;
        OnUpdateHeart(MainModel.totalHeart, null);
        // The skin tried in this level, if any, is the one he wears here.
        m_avatar.Sprite = ConfigLoader.instance.config.GetPlayerAvatar(MainModel.CurrentSkin);
        m_avatar.TakeNativeSize();
        Listen(GameController.updateHeartEvent, OnUpdateHeart);
        OnUpdateCoin(MainModel.totalCoin);
        Listen(MainController.updateCoinEvent, OnUpdateCoin);
    }

    void OnUpdateCoin(int coins) => m_coinText.Text = GameUtils.CoinToString(coins);

    void OnUpdateHeart(int heart, Vector2? from) => m_heartText.Text = SavedText.Of(heart);

    public void ShowObtained() => m_liveObj.Active = true;

    public void BackOnClick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.ShopIngame, true);
    }
}
