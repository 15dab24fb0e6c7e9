namespace Quib.Game;

/// <summary>The coin total, which counts to each total the hub reports.</summary>
public sealed class CoinBarUI : TotalCounter
{
    protected override SignalBase<Action<int>> Totals => MainController.updateCoinEvent;

    protected override void Announce() => MainController.UpdateCoin(0);
}
