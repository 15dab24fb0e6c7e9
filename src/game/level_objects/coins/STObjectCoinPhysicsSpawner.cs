namespace Quib.Game;

/// <summary>Coins thrown out when a key fires, as often as it allows.</summary>
public sealed class STObjectCoinPhysicsSpawner : CoinBurst, ILevelPart
{
    [Authored]
    string m_key = "";

    [Authored]
    int m_valueCoins = 100;

    /// <summary>Bursts in a level.</summary>
    [Authored]
    int m_maxDrop = 1;

    [Authored]
    int m_numberCoin = 10;

    bool m_dropped;

    public IEnumerable<string> Hears => [m_key];
    int m_dropCounter;

    protected override int ValueCoins => m_valueCoins;

    protected override int NumberCoin => m_numberCoin;

    // The coins are bodies, so they settle by the physics' steps.
    protected override Wait Settle => Wait.Step;

    protected override void OnCreate()
    {
        m_collider.Enabled = false;
        Listen(GameController.triggerEvent, OnTrigger);
    }

    public void OnTrigger(string key, bool toActive, SceneObject? triggerSource)
    {
        if (key != m_key || !toActive || m_dropped)
            return;

        m_dropCounter++;
        m_dropped = m_dropCounter >= m_maxDrop;
        m_collider.Enabled = true;
        Release();
    }

    /// <summary>For level tools.</summary>
    public void UpdateCoin(int coin) => m_numberCoin = m_valueCoins == 0 ? 0 : coin / m_valueCoins;

    /// <summary>For level tools.</summary>
    public void UpdateKey(string key) => m_key = key;
}
