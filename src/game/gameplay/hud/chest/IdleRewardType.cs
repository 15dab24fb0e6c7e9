namespace Quib.Game;

public enum IdleRewardType
{
    Coin,
    Heart,

    /// <summary>Pays nothing yet.</summary>
    Skin,
}
