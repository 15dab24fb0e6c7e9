namespace Quib.Game;

/// <summary>The tower's peach total, which counts to each total the hub reports.</summary>
public sealed class PeachBarUI : TotalCounter
{
    protected override SignalBase<Action<int>> Totals => MainController.updatePeachEvent;

    protected override void Announce() => MainController.UpdatePeach(0);
}
