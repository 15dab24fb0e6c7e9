/*
 * Each activeBoostItemEvent fills one row and adds to the count of open offers. Buying with coins
 * and watching a video both end in GameController.UseBoostItem, while the row's buttons go only
 * when useBoostItemEvent arrives. Once no offer is left the panel closes itself after a short
 * delay, and the close button does the same at once.
 */
namespace Quib.Game;

/// <summary>Offers a damage and a health boost before play, each for coins or for a video.</summary>
public sealed class PanelBoostItems : Component
{
    const float CloseDelaySeconds = 0.5f;

    [Authored]
    SceneObject m_itemDamage = null!;

    [Authored]
    SceneObject m_itemHealth = null!;

    BoostDamageItem? m_damage;
    BoostHealthItem? m_health;

    /// <summary>Offers shown and not yet taken.</summary>
    int m_count;

    /// <summary>
    /// Kept so that CloseOnclick can cancel the delayed Finish, which would otherwise run a second
    /// time.
    /// </summary>
    Routine? m_pendingClose;

    protected override void OnCreate()
    {
        Listen(GameController.activeBoostItemEvent, OnActiveItem);
        Listen(GameController.useBoostItemEvent, OnUseItem);
    }

    void OnActiveItem(BoostItem item)
    {
        // An item that is not active is still remembered, but its row stays hidden and adds 0 to
        // the count.
        if (item is BoostDamageItem damage)
            (m_damage, m_count) = (damage, m_count + Show(m_itemDamage, damage, " DAMAGE"));
        else if (item is BoostHealthItem health)
            (m_health, m_count) = (health, m_count + Show(m_itemHealth, health, " HEALTH"));
    }

    /// <summary>Sets a row up for its offer, and counts 1 when it is shown.</summary>
    static int Show(SceneObject row, BoostItem item, string what)
    {
        row.Active = item.active;
        Part<Label>(row, "title").Text = $"X{item.ratio}{what}";
        BuyButton(row).Interactable = MainModel.totalCoin >= item.price;
        Part<Label>(row, "button-buy/face/text").Text = GameUtils.CoinToString(item.price);
        return item.active ? 1 : 0;
    }

    static T Part<T>(SceneObject row, string path)
        where T : Component => row.Find(path)!.Require<T>();

    static Button BuyButton(SceneObject row) => Part<Button>(row, "button-buy");

    void OnUseItem(BoostItem item)
    {
        // With two offers shown, the first one taken leaves 1 and the panel stays; the second
        // leaves 0 and starts the closing delay.
        m_count--;
        var row = item is BoostDamageItem ? m_itemDamage : m_itemHealth;
        row.Find("button-buy")!.Active = false;
        row.Find("button-get")!.Active = false;
        if (m_count <= 0)
            m_pendingClose = After(Wait.Seconds(CloseDelaySeconds), Finish);
    }

    static void Finish()
    {
        GameController.BoostItem();
        MainController.ClosePopup(PopupType.BoostItems, true);
    }

    static void Click() => SoundManager.PlaySound(GameConstant.AUDIO_CLICK);

    public void BuyItemDamageOnclick() => Buy(m_damage, m_health, m_itemHealth);

    public void BuyItemHealthOnclick() => Buy(m_health, m_damage, m_itemDamage);

    void Buy(BoostItem? item, BoostItem? other, SceneObject otherRow)
    {
        Click();
        // Checked again at the click, since Show compared price and coins only when the offer
        // arrived.
        if (item is null || MainModel.totalCoin < item.price)
            return;
        MainController.UpdateCoin(-item.price);
        GameController.UseBoostItem(item);
        // Both rows draw on the same coins: with 100 coins and prices of 60 and 70, buying the
        // first leaves 40 and disables the other button.
        if (other is not null)
            BuyButton(otherRow).Interactable = MainModel.totalCoin >= other.price;
    }

    public void GetItemDamageOnclick() => Get(m_damage);

    public void GetItemHealthOnclick() => Get(m_health);

    static void Get(BoostItem? item)
    {
        Click();
        // The boost is granted in the callback, not at the click, and costs no coins.
        if (item is not null)
            AdsManager.api.ShowVideoReward(() => GameController.UseBoostItem(item));
    }

    public void CloseOnclick()
    {
        Click();
        m_pendingClose?.Stop();
        Finish();
    }
}
