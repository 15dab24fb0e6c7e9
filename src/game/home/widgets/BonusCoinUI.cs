namespace Quib.Game;

/// <summary>Coins paid as a bonus: they rain from the amount into the coin counter, ten icons at most.</summary>
public sealed class BonusCoinUI : RewardFlyIn
{
    const int CoinsPerIcon = 5;
    const int MostIcons = 10;

    [Authored]
    AudioClip? m_audioCollectCoin;

    [Authored]
    AudioClip? m_audioRainCoin;

    protected override string ValueLabel => "text-coin-value";
    protected override float FirstWait => 0.5f;
    protected override Vector2 Bend => FlyIn.CoinBend;
    protected override float StartScale => 3;
    protected override float ArrivalScale => 3;
    protected override SceneObject? Target => MainScene.m_coinObject;
    protected override AudioClip? Chink => m_audioCollectCoin;

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen(MainController.bonusCoinEvent, Show);
    }

    protected override int IconsFor(int amount) => Math.Clamp((amount + CoinsPerIcon - 1) / CoinsPerIcon, 0, MostIcons);

    protected override void OnSetOff() => SoundManager.PlayEffect(m_audioRainCoin);

    protected override void OnArrived(int amount, int icons, int index)
    {
        var value = MainModel.totalCoin - amount + ShownAfter(amount, icons, index);
        MainController.SimulateUpdateCoin(value);
        MainController.UpdateFakeCoin(value);
    }

    /// <summary>The part of the amount that has arrived with this icon, rounded half to even.</summary>
    public static int ShownAfter(int amount, int icons, int index) =>
        (int)Math.Round(Math.Min((double)amount / icons * (index + 1), amount), MidpointRounding.ToEven);
}
