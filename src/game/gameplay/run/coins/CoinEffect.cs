namespace Quib.Game;

/// <summary>Pays a large sum as a series of pop-ups of at most a hundred coins each.</summary>
public sealed class CoinEffect : Component
{
    const int MostShown = 100;

    /// <summary>Seconds between pop-ups.</summary>
    [Authored]
    float timeDelay = 0.2f;

    [Authored]
    Template m_coinEffect = null!;

    [Authored]
    AudioClip? m_audioCollect;

    /// <summary>Pays so many coin units, each of five coins, from where this object stands.</summary>
    public void Init(int coins, SceneObject? parent)
    {
        if (coins <= 0)
        {
            Object.Destroy();
            return;
        }
        Object.Active = true;
        Object.SetParent(parent);
        Run(Pay(coins * GameInfo.CoinUnit, parent));
        GameController.UpdatePointMonster(coins);
    }

    IEnumerable<Wait> Pay(int shown, SceneObject? parent)
    {
        var (full, rest) = (shown / MostShown, shown % MostShown);
        var pops = full + (rest > 0 ? 1 : 0);
        for (var pop = 0; pop < pops; pop++)
        {
            SoundManager.PlayEffect(m_audioCollect);
            var units = (pop < full ? MostShown : rest) / GameInfo.CoinUnit;
            m_coinEffect.Spawn().Require<CoinSingleEffect>().Init(units, Transform.Position, parent);
            yield return Wait.Seconds(timeDelay);
        }
        Object.Destroy();
    }
}
