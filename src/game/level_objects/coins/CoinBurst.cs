namespace Quib.Game;

/// <summary>
/// Coins thrown out over an area, which the hero takes by touch, or which fly to him by themselves a while after.
/// What releases them decides when.
/// </summary>
public abstract class CoinBurst : Component
{
    const float AutoCollectDelay = 2;

    /// <summary>Of the remaining way to the hero, each frame.</summary>
    const float Pull = 0.2f;

    const float EffectSeconds = 0.5f;

    [Authored]
    bool m_autoCollect;

    /// <summary>
    /// One coin, kept asleep beside the burst: a body, a relay that reports its contacts here, and its children
    /// "effect-collect-coin" and "text-coins-game".
    /// </summary>
    [Authored]
    SceneObject m_coinObject = null!;

    /// <summary>Sets where the coins appear, and is on only for a burst's first moments.</summary>
    [Authored]
    protected BoxCollider m_collider = null!;

    [Authored]
    AudioClip m_audioCollect = null!;

    List<SceneObject> m_coins = [];
    SceneObject? m_player;
    bool m_activeCollect;

    /// <summary>Shown coins per coin of the burst.</summary>
    protected abstract int ValueCoins { get; }

    protected abstract int NumberCoin { get; }

    /// <summary>What the burst waits for before its area's collider goes off.</summary>
    protected abstract Wait Settle { get; }

    protected void Release()
    {
        m_player = Hero.Find();
        Run(Create());
    }

    IEnumerable<Wait> Create()
    {
        // A later burst takes the pull over; coins left from an earlier one wait to be touched.
        m_coins = [];
        var (size, origin) = (m_collider.Size, Transform.Position);
        for (var i = 0; i < NumberCoin; i++)
        {
            var at =
                origin + new Vector2(Dice.Gameplay.Range(-size.X / 2, size.X / 2), Dice.Gameplay.Range(0, size.Y / 2));
            var coin = m_coinObject.Spawn(Object.Parent, at);
            coin.Active = true;
            m_coins.Add(coin);
        }

        for (var wait = 0; wait < 3; wait++)
            yield return Settle;
        m_collider.Enabled = false;
        if (!m_autoCollect)
            yield break;

        yield return Wait.Seconds(AutoCollectDelay);
        m_activeCollect = true;
        // From now on the pull alone moves them.
        foreach (var body in m_coins.Where(coin => coin.Exists).Select(coin => coin.Get<Body>()).OfType<Body>())
            (body.Kind, body.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
    }

    protected override void OnFrame()
    {
        if (!m_activeCollect || m_player is not { Exists: true } player)
            return;
        foreach (var coin in m_coins.Where(coin => coin.Exists))
            coin.Transform.Position = Vector2.Lerp(coin.Transform.Position, player.Transform.Position, Pull);
    }

    /// <summary>Told by each coin's relay.</summary>
    public void OnCoinTriggerEnter(CollisionData data)
    {
        if (data.data is not Collider { Object.Tag: Hero.Tag })
            return;

        SoundManager.PlaySound(m_audioCollect, false, false, false);
        var coin = data.sender;
        // A coin without its effect cannot be taken; it is left lying.
        if (coin.Find("effect-collect-coin") is not { } effect)
            return;

        effect.Active = true;
        effect.SetParent(Object.Parent);
        effect.DestroyAfter(EffectSeconds);
        coin.Find("text-coins-game")!
            .Require<CoinSingleEffect>()
            .Init(ValueCoins / GameInfo.CoinUnit, coin.Transform.Position, Object.Parent);
        coin.Destroy();
        m_coins.Remove(coin);
    }
}
