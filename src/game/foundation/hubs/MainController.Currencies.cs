namespace Quib.Game;

public static partial class MainController
{
    /// <summary>The coin total to show.</summary>
    public static Signal<int> updateCoinEvent { get; private set; } = new();

    public static Signal<int> updateCoinFakeEvent { get; private set; } = new();

    /// <summary>The heart total to show.</summary>
    public static Signal<int> updateHeartEvent { get; private set; } = new();

    public static Signal<int> updatePeachEvent { get; private set; } = new();
    public static Signal updatePeachPurchaseEvent { get; private set; } = new();

    /// <summary>Coins that fly in, as shown.</summary>
    public static Signal<int> bonusCoinEvent { get; private set; } = new();

    /// <summary>Hearts that fly in.</summary>
    public static Signal<int> bonusHeartEvent { get; private set; } = new();

    /// <summary>The result's reward has been doubled, so its buttons go.</summary>
    public static Signal resetUiEvent { get; private set; } = new();

    /// <summary>Charges or pays without a check: the caller sees to the price.</summary>
    public static void UpdateCoin(int delta)
    {
        MainModel.UpdateTotalCoin(delta);
        updateCoinEvent.Raise(MainModel.totalCoin);
        NotifyRewards();
    }

    public static void UpdateHeart(int delta)
    {
        MainModel.UpdateHeart(delta);
        updateHeartEvent.Raise(MainModel.totalHeart);
    }

    public static void UpdatePeach(int delta)
    {
        MainModel.UpdateTowerPeach(delta);
        updatePeachEvent.Raise(MainModel.totalPeach);
    }

    /// <summary>Shows a coin total without touching the profile.</summary>
    public static void SimulateUpdateCoin(int value) => updateCoinEvent.Raise(value);

    /// <summary>Shows a heart total without touching the profile.</summary>
    public static void SimulateUpdateHeart(int value) => updateHeartEvent.Raise(value);

    public static void UpdateFakeCoin(int finalCoin) => updateCoinFakeEvent.Raise(finalCoin);

    public static void UpdatePeachShopItem() => updatePeachPurchaseEvent.Raise();

    public static void BonusCoin(int amount)
    {
        MainModel.UpdateTotalCoin(amount);
        bonusCoinEvent.Raise(amount);
        NotifyRewards();
    }

    public static void BonusHeart(int amount)
    {
        MainModel.UpdateHeart(amount);
        bonusHeartEvent.Raise(amount);
    }

    /// <summary>Flies in hearts that have already been added to the total.</summary>
    public static void ShowBonusHeart(int amount) => bonusHeartEvent.Raise(amount);

    /// <summary>Pays the last level's coins once more.</summary>
    public static void X2LevelReward()
    {
        BonusCoin(MainModel.levelResult.coin * GameInfo.CoinUnit);
        resetUiEvent.Raise();
    }

    static void ResetCurrencies()
    {
        (updateCoinEvent, updateCoinFakeEvent, updateHeartEvent, updatePeachEvent) = (new(), new(), new(), new());
        (updatePeachPurchaseEvent, bonusCoinEvent, bonusHeartEvent, resetUiEvent) = (new(), new(), new(), new());
    }
}
