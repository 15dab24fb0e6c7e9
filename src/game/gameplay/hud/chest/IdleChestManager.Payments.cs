/*
 * Pays out an opened chest. Pay runs CoinRain as a routine for coins or calls FlyHeart for hearts,
 * and either one adds the reward to the model only near the end of its animation. Complete
 * follows, so the saved index moves to the next chest after the payment.
 */
namespace Quib.Game;

public sealed partial class IdleChestManager
{
    const int MostCoins = 10;
    const float BurstSeconds = 0.05f;
    const float SpreadSeconds = 0.1f;

    [Authored]
    SceneObject m_itemHeart = null!;

    [Authored]
    SceneObject m_avatar = null!;

    /// <summary>Where the coins gather; its child "coin" is the coin to copy.</summary>
    [Authored]
    Rect m_coinCompleteHolder = null!;

    [Authored]
    SceneObject m_coinLevelStartPos = null!;

    [Authored]
    SceneObject m_coinCompleteFinishPos = null!;

    [Authored]
    AudioClip m_audioRainCoin = null!;

    [Authored]
    AudioClip m_audioCollectCoin = null!;

    readonly List<SceneObject> m_coins = [];
    /// <summary>
    /// Held in a field so that OnDestroy can stop the sound if the chest goes while coins are still
    /// gathering.
    /// </summary>
    SceneObject? m_soundRainCoin;

    IEnumerable<Wait> CoinRain(int value)
    {
        if (value <= 0)
            yield break;

        m_soundRainCoin = SoundManager.PlaySound(m_audioRainCoin, true, false, false);
        m_coins.Clear();
        var template = m_coinCompleteHolder.Object.Find("coin")!;
        var area = m_coinCompleteHolder.Transform.Position;
        var half = m_coinCompleteHolder.Size / 2;

        // Toward the middle of the screen, whichever side the chest is on.
        var inward = m_onRightSide ? -1 : 1;
        // The coins seen are capped, the sum paid is not: a reward of 250 flies 10 coins and adds
        // 250, a reward of 3 flies 3.
        var pieces = Math.Min(value, MostCoins);
        var arrived = 0;
        for (var i = 0; i < pieces; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(BurstSeconds);
            var coin = template.Spawn(m_coinCompleteHolder.Object);
            coin.Transform.Position = m_coinLevelStartPos.Transform.Position;
            coin.Active = true;
            m_coins.Add(coin);
            var to = area + new Vector2(inward * Dice.Cosmetic.Range(0, half.X), Dice.Cosmetic.Range(-half.Y, half.Y));
            coin.Transform.MoveTo(to, SpreadSeconds).OnComplete(() => arrived++);
        }
        // Each coin must have landed before Collect moves it again.
        yield return Wait.Until(() => arrived >= pieces);

        m_soundRainCoin?.Destroy();
        m_soundRainCoin = null;
        foreach (var coin in m_coins)
        {
            HudFlights.Collect(coin, m_coinCompleteFinishPos.Transform.Position, m_audioCollectCoin);
            yield return Wait.Seconds(SpreadSeconds);
        }
        MainModel.UpdateTotalCoin(value);
        Complete();
    }

    void FlyHeart(int hearts)
    {
        // The same heart flies each time and its last flight ended at the portrait, so it is put
        // back first.
        m_itemHeart.Require<Rect>().At = Vector2.Zero;
        HudFlights.FlyHeart(
            m_itemHeart,
            m_avatar.Transform.Position,
            () =>
            {
                MainModel.UpdateHeart(hearts);
                // Raised after the update, so that listeners get the new total.
                GameController.updateHeartEvent.Raise(MainModel.totalHeart, null);
                Complete();
            }
        );
    }
}
