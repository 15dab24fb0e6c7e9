namespace Quib.Game;

/// <summary>What an item of the seller's shop grants.</summary>
public enum IngameShopItemType
{
    Heal = 0,
    Heart = 1,
    Weapon = 2,
}
