namespace Quib.Game;

/// <summary>
/// Coins won in a popup: they burst out over where they were won and fly one by one to a coin counter. They are
/// saved as they are paid, so that nothing is lost when the popup or the game goes first; the counters learn of
/// them when the last coin lands, or when the popup goes before them.
/// </summary>
public sealed class CoinFlyIn : Component
{
    const int MostCoins = 10;
    const float ScatterSeconds = 0.1f;
    const float StepSeconds = 0.1f;
    const float ArrivalScale = 3;

    /// <summary>Where the coins burst out, over its rectangle; its hidden child "coin" is the coin that is copied.</summary>
    [Authored]
    Rect m_holder = null!;

    /// <summary>What the coins fly to; the popup that owns it may set it.</summary>
    [Authored]
    public SceneObject? Target { get; set; }

    /// <summary>Where the coins are drawn as they fly, over the rest of the popup; the holder unless given.</summary>
    [Authored]
    public SceneObject? Layer { get; set; }

    [Authored]
    AudioClip? m_audioCollectCoin;

    [Authored]
    AudioClip? m_audioRainCoin;

    /// <summary>Whether the rain goes on until the coins set off, rather than play once.</summary>
    [Authored]
    bool m_loopRain;

    /// <summary>Between one coin coming out and the next; at 0 they all come out at once.</summary>
    [Authored]
    float m_coinSeconds;

    /// <summary>Whether the coins scatter to the left of the holder rather than to its right.</summary>
    [Authored]
    bool m_onRightSide;

    /// <summary>Saved but not yet shown by the counters.</summary>
    int m_unshown;

    /// <summary>The rain of each burst still scattering: every burst keeps its own.</summary>
    readonly List<SceneObject> m_soundRainCoin = [];

    /// <summary>Whether coins are on their way.</summary>
    public bool IsFlying => m_unshown > 0;

    /// <summary>
    /// Saves the coins at once and sends them on their way; <paramref name="shown"/> runs once the counters show
    /// them. Nothing is paid for none.
    /// </summary>
    public void Pay(int amount, Action? shown = null)
    {
        if (amount <= 0)
            return;
        MainModel.UpdateTotalCoin(amount);
        MainController.NotifyRewards();
        m_unshown += amount;
        Run(Burst(amount, shown));
    }

    IEnumerable<Wait> Burst(int amount, Action? shown)
    {
        var rain = m_audioRainCoin is null ? null : SoundManager.PlaySound(m_audioRainCoin, m_loopRain, false, false);
        if (rain is not null)
            m_soundRainCoin.Add(rain);

        var template = m_holder.Object.Find("coin")!;
        var count = Math.Min(amount, MostCoins);
        var coins = new List<SceneObject>(count);
        var scattered = 0;
        for (var i = 0; i < count; i++)
        {
            if (i > 0 && m_coinSeconds > 0)
                yield return Wait.Seconds(m_coinSeconds);
            var coin = Scatter(template);
            coins.Add(coin);
            coin.Transform.LocalMoveTo(Spot(), ScatterSeconds).OnComplete(() => scattered++);
        }
        yield return Wait.Until(() => scattered == count);
        if (rain is not null)
        {
            m_soundRainCoin.Remove(rain);
            rain.Destroy();
        }

        var target = (Target ?? Object).Transform.Position;
        foreach (var coin in coins)
        {
            if (Layer is not null)
                coin.SetParent(Layer);
            FlyIn.Fly(coin, FlyIn.CoinBend, target, ArrivalScale, m_audioCollectCoin, () => { });
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(StepSeconds);
        Show(amount);
        shown?.Invoke();
    }

    SceneObject Scatter(SceneObject template)
    {
        var coin = template.Spawn(m_holder.Object);
        coin.Active = true;
        coin.Transform.Position = m_holder.Transform.Position;
        return coin;
    }

    /// <summary>A point over one half of the holder, to the side the coins scatter to.</summary>
    Vector2 Spot()
    {
        var (size, dice) = (m_holder.Size, Dice.Cosmetic);
        var side = m_onRightSide ? -1 : 1;
        return new(dice.Range(0, size.X * 0.5f * side), dice.Range(-size.Y * 0.5f, size.Y * 0.5f));
    }

    /// <summary>Tells the counters of these coins, and not yet of those that others still carry.</summary>
    void Show(int amount)
    {
        m_unshown -= amount;
        var carried = Scene.FindAll<CoinFlyIn>().Sum(other => other.m_unshown);
        MainController.SimulateUpdateCoin(MainModel.totalCoin - carried);
    }

    protected override void OnDestroy()
    {
        foreach (var rain in m_soundRainCoin)
            rain.Destroy();
        if (m_unshown > 0)
            Show(m_unshown);
    }
}
