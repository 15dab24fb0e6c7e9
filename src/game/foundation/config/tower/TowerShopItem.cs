namespace Quib.Game;

/// <summary>One offer of the tower's shop.</summary>
public sealed class TowerShopItem
{
    [Authored]
    public TowerTradeableItemType itemType;

    /// <summary>An amount of coins, or a skin's id.</summary>
    [Authored]
    public int value;

    /// <summary>In peaches.</summary>
    [Authored]
    public int price;
}
