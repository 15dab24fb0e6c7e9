namespace Quib.Game;

/// <summary>The coins a boss holds and throws out when it dies. Each time it is switched on it throws a burst.</summary>
public sealed class STObjectCoinPhysics : CoinBurst
{
    [Authored]
    int m_valueCoins = 5;

    [Authored]
    int m_numberCoin = 10;

    protected override int ValueCoins => m_valueCoins;

    protected override int NumberCoin => m_numberCoin;

    protected override Wait Settle => Wait.Frame;

    protected override void OnEnable() => Release();

    /// <summary>Splits a worth in coins into coins of this burst's value.</summary>
    public void UpdateCoin(int coin) => m_numberCoin = m_valueCoins == 0 ? 0 : coin / m_valueCoins;
}
