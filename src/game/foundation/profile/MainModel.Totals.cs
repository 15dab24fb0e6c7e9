/*
 * Keeps the player's running totals; each update adds its amount and stores the whole profile,
 * though before the profile is loaded it changes memory alone and LoadUserInfo then overwrites it.
 */
namespace Quib.Game;

public static partial class MainModel
{
    public static int totalCoin { get; private set; }
    public static int totalPeach { get; private set; }
    public static int totalHeart { get; private set; }
    public static int totalStar { get; private set; }

    /// <summary>
    /// A negative amount spends. The sum is not limited, so the caller has to check the balance
    /// first.
    /// </summary>
    public static void UpdateTotalCoin(int amount)
    {
        totalCoin += amount;
        SaveAllInfo();
    }

    public static void UpdateHeart(int amount)
    {
        totalHeart += amount;
        SaveAllInfo();
    }

    public static void UpdateTowerPeach(int amount)
    {
        totalPeach += amount;
        SaveAllInfo();
    }

    public static void UpdateTotalStar(int amount)
    {
        totalStar += amount;
        SaveAllInfo();
    }
}
