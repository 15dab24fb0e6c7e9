namespace Quib.Game;

/// <summary>What a floor of the tower can pay.</summary>
public enum TowerRewardType
{
    Coin,
    Heart,
    Peach,
    Skin,
}
