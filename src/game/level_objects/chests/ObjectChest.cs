namespace Quib.Game;

/// <summary>A chest that springs open at a touch of the hero's weapon and pays its coins out in rising labels.</summary>
public sealed class ObjectChest : Component, ICheckable
{
    const string WeaponTag = "weapon";
    const float AudibleDistance = 10;

    /// <summary>Coins a full label shows.</summary>
    const int LabelCoins = 100;

    /// <summary>The chest's worth in coin units, each shown as five coins.</summary>
    [Authored]
    int coins = 100;

    /// <summary>Seconds between two labels.</summary>
    [Authored]
    float timeDelay = 0.2f;

    /// <summary>Where each label appears.</summary>
    [Authored]
    Transform m_center = null!;

    /// <summary>A hidden label inside the chest, copied for each payment.</summary>
    [Authored]
    CoinSingleEffect m_coinEffect = null!;

    [Authored]
    Skeleton m_skeleton = null!;

    [Authored]
    AudioClip? m_audioOpen;

    [Authored]
    AudioClip? m_audioCollect;

    bool m_opened;

    public void Check(CheckReport report) => m_skeleton.Data.RequireClip(report, "open");

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_opened || other.Object.Tag != WeaponTag)
            return;

        // Opening pays nothing of itself: the labels credit the coins as they rise.
        m_opened = true;
        if (m_audioOpen is not null)
            SoundManager.PlaySound3D(m_audioOpen, AudibleDistance, loop: false, Transform.Position);
        m_skeleton.Object.Get<HurtFlashEffect>()?.Flash();
        m_skeleton.Play("open");
        Run(ICoins());
    }

    /// <summary>The units each label pays: full labels first, then what is left.</summary>
    static IEnumerable<int> Labels(int coins)
    {
        var shown = coins * GameInfo.CoinUnit;
        for (var i = 0; i < shown / LabelCoins; i++)
            yield return LabelCoins / GameInfo.CoinUnit;
        if (shown % LabelCoins > 0)
            yield return shown % LabelCoins / GameInfo.CoinUnit;
    }

    IEnumerable<Wait> ICoins()
    {
        foreach (var units in Labels(coins))
        {
            SoundManager.PlayEffect(m_audioCollect);
            var label = m_coinEffect.Object.Spawn(Object.Parent);
            label.Transform.Position = m_center.Position;
            // The label rises from where the hidden one waits in the chest.
            label.Require<CoinSingleEffect>().Init(units, m_coinEffect.Transform.Position, Object.Parent);
            yield return Wait.Seconds(timeDelay);
        }
        Object.Destroy();
    }
}
