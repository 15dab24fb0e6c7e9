/*
 * Lists the offers of the tower's shop, with their count.
 */
namespace Quib.Game;

/// <summary>What peaches can buy.</summary>
public sealed class TowerShopConfig : Asset
{
    [Authored]
    public List<TowerShopItem> TowerShopItemList = [];

    public int totalTowerShopItemCount => TowerShopItemList.Count;
}
