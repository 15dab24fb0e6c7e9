/*
 * Rebuilds its two rows from the tower shop config each time it is enabled: OnEnable calls Init,
 * which empties the rows and spawns an article for each offer that has a row. From then on each
 * TowerShopUIItem handles its own purchase and redraw.
 */
namespace Quib.Game;

/// <summary>The peach shop: coin packs and skins for the tower's peaches. Closing it goes back to the tower.</summary>
public sealed class PopupTowerModeShop : Component
{
    [Authored]
    SceneObject m_shopItemContainerCoin = null!;

    [Authored]
    SceneObject m_shopItemContainerSkin = null!;

    /// <summary>An article, hidden, that each offer is copied from.</summary>
    [Authored]
    TowerShopUIItem m_towerShopItemUI = null!;

    ConfigLoader m_loader = null!;

    protected override void OnEnable()
    {
        m_loader = ConfigLoader.instance;
        Init();
    }

    void Init()
    {
        ClearShop();
        foreach (var article in m_loader.towerShopConfig.TowerShopItemList)
        {
            // An offer of any other type has no row and is skipped.
            var row = article.itemType switch
            {
                TowerTradeableItemType.Coin => m_shopItemContainerCoin,
                TowerTradeableItemType.Skin => m_shopItemContainerSkin,
                _ => null,
            };
            if (row is null)
                continue;
            var item = m_towerShopItemUI.Object.Spawn(row);
            item.Require<TowerShopUIItem>().InitUI(article);
            item.Active = true;
        }
    }

    /// <summary>
    /// Destroys every child of both rows, so the template must not sit directly in either. ToList
    /// takes a snapshot, as destroying a child may change the list being walked.
    /// </summary>
    void ClearShop()
    {
        foreach (var row in (SceneObject[])[m_shopItemContainerSkin, m_shopItemContainerCoin])
        foreach (var child in row.Children.ToList())
            child.Destroy();
    }

    public void CloseOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.TowerModeShop, true);
        MainController.OpenPopup(PopupType.SurvivalMode, true);
    }
}
