namespace Quib.Game;

public static partial class MainController
{
    /// <summary>Flies in hearts that have already been added to the total.</summary>
    public static void ShowBonusHeart(int amount) => bonusHeartEvent.Raise(amount);
}
