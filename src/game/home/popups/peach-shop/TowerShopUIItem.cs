namespace Quib.Game;

/// <summary>An article of the peach shop: a coin pack, which can be bought again, or a skin, which is bought once.</summary>
public sealed class TowerShopUIItem : Component
{
    const string OwnedText = "Owned";
    static readonly Color Short = new(1, 0, 0, 1);

    [Authored]
    Image m_itemImg = null!;

    [Authored]
    Skeleton m_itemSkinSkeleton = null!;

    [Authored]
    Label m_itemValueTxt = null!;

    [Authored]
    Label m_itemPriceTxt = null!;

    [Authored]
    Button m_buyBtn = null!;

    [Authored]
    SceneObject m_peachIcon = null!;

    /// <summary>The article's pictures by kind; the first is the coin pack's.</summary>
    [Authored]
    List<Sprite> m_iconTypeSprites = [];

    /// <summary>Where the coins of a pack burst out and fly to; the burst saves them as it starts.</summary>
    [Authored]
    CoinFlyIn m_coinFlyIn = null!;

    [Authored]
    SceneObject m_coinEndPos = null!;

    TowerShopItem m_thisItem = null!;

    protected override void OnCreate() => Listen(MainController.updatePeachPurchaseEvent, SelfUpdateUI);

    public void InitUI(TowerShopItem itemInfo)
    {
        m_thisItem = itemInfo;
        m_coinFlyIn.Target = m_coinEndPos;

        m_itemSkinSkeleton.Object.Active = false;
        m_itemImg.Object.Active = true;
        m_itemImg.Sprite = m_iconTypeSprites[0];
        m_itemPriceTxt.Color = Color.White;
        m_itemPriceTxt.Text = SavedText.Of(itemInfo.price);
        m_itemValueTxt.Text = "x" + SavedText.Of(itemInfo.value);
        m_buyBtn.Interactable = true;
        m_peachIcon.Active = true;

        if (!Affordable)
        {
            m_buyBtn.Interactable = false;
            m_itemPriceTxt.Color = Short;
        }

        if (itemInfo.itemType != TowerTradeableItemType.Skin)
            return;
        m_itemImg.Object.Active = false;
        m_itemSkinSkeleton.Object.Active = true;
        m_itemSkinSkeleton.SetMixSkin(Skin, MainModel.currentWeapon);
        m_itemValueTxt.Text = "";
        if (!Owned)
            return;
        m_buyBtn.Interactable = false;
        m_itemPriceTxt.Color = Color.White;
        m_itemPriceTxt.Text = OwnedText;
        m_peachIcon.Active = false;
    }

    void SelfUpdateUI() => InitUI(m_thisItem);

    string Skin => SavedText.Of(m_thisItem.value);

    bool Affordable => MainModel.totalPeach >= m_thisItem.price;

    bool Owned => m_thisItem.itemType == TowerTradeableItemType.Skin && MainModel.unlockedSkins.Contains(Skin);

    /// <summary>
    /// The button is off while the article cannot be bought, but a tap that comes before the shop has redrawn, or a
    /// second one in the same instant, must not buy what the peaches no longer cover or a skin already owned.
    /// </summary>
    public void BtnPurchaseOnClick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (!Affordable || Owned)
            return;

        if (m_thisItem.itemType == TowerTradeableItemType.Skin)
            MainController.BuySkinWithCoin(Skin);
        else
            m_coinFlyIn.Pay(m_thisItem.value);
        MainController.UpdatePeach(-m_thisItem.price);
        MainController.UpdatePeachShopItem();
    }
}
