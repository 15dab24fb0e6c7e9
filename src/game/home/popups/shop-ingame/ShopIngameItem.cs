namespace Quib.Game;

/// <summary>
/// One of the seller's wares, for a number of videos or for coins: a heal, hearts or a weapon. Once paid for it is
/// greyed, and a ware the player cannot afford as the shop opens is greyed from the start.
/// </summary>
public sealed class ShopIngameItem : ShopItem
{
    /// <summary>What a heal restores, whatever the item's value.</summary>
    const int HealPoints = 100;

    [Authored]
    IngameShopItemType m_boosterType;

    /// <summary>How many; a weapon has none.</summary>
    [Authored]
    Label? m_valueText;

    /// <summary>Marks a ware that has been had, in this opening or, for a weapon, before.</summary>
    [Authored]
    SceneObject? m_obtainedText;

    int m_index;
    PopupShopIngame m_store = null!;

    /// <summary>The number of the weapon's skin id comes from the item's value.</summary>
    string WeaponSkin => "w" + m_value;

    public void Init(int index, PopupShopIngame shopIngame)
    {
        m_index = index;
        m_store = shopIngame;
        m_valueText?.Text = m_boosterType == IngameShopItemType.Weapon ? "" : "x" + SavedText.Of(m_value);
        if (m_boosterType == IngameShopItemType.Weapon)
            m_iconImage.Sprite = ConfigLoader.instance.config.GetWeapon(WeaponSkin)?.avatar;

        // A weapon is had once for good: buying it again would take coins for nothing.
        var owned = m_boosterType == IngameShopItemType.Weapon && MainModel.unlockedWeapons.Contains(WeaponSkin);
        Open(0, owned, owned || TooDear);
    }

    protected override void Deliver()
    {
        switch (m_boosterType)
        {
            case IngameShopItemType.Heal:
                STGameController.UpdatePlayerHp(HealPoints);
                break;
            case IngameShopItemType.Heart:
                GameController.UpdateHeart(m_value);
                break;
            case IngameShopItemType.Weapon:
                GameController.CollectWeapon(WeaponSkin);
                break;
        }
        if (m_store is { Object.Exists: true })
            m_store.ShowObtained();
    }

    protected override void ShowHad(bool had) => m_obtainedText?.Active = had;

    /// <summary>Hearts fly to the shop's heart total and a heal to the hero's portrait; a weapon is worn at once.</summary>
    protected override void CreateCloneIcons()
    {
        var destination = m_boosterType switch
        {
            IngameShopItemType.Heart => m_store.Destination,
            IngameShopItemType.Heal => m_store.Portrait,
            _ => null,
        };
        if (destination is not null)
            ScatterFlight.Launch(m_iconImage.Object, Object, m_value, m_store.Object, destination);
    }

    protected override void Tracking()
    {
        if (m_index is >= 0 and <= 2)
            TrackingManager.BuyItemShopIngame(m_index);
    }
}
