namespace Quib.Game;

/// <summary>What peaches can buy.</summary>
public enum TowerTradeableItemType
{
    Coin,
    Skin,
}
