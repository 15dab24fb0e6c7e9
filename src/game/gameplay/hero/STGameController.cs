namespace Quib.Game;

/// <summary>The only way to hurt or heal the hero, and the news of it.</summary>
public static class STGameController
{
    /// <summary>The hit points before and after a change.</summary>
    public static Signal<int, int> updatePlayerHpEvent { get; private set; } = new();

    /// <summary>A hit got through; the hit points have already dropped.</summary>
    public static Signal<DamageDealerInfo> hitPlayerEvent { get; private set; } = new();

    /// <summary>Whether the hero is immune now, and whether a hit made him so.</summary>
    public static Signal<bool, bool> updatePlayerImmunityEvent { get; private set; } = new();

    public static void Init() => STGameModel.Init();

    /// <summary>Adds a signed change, never past the maximum nor below -1. A dead hero loses nothing more.</summary>
    public static void UpdatePlayerHp(int value)
    {
        var last = STGameModel.m_hp;
        if (value <= 0 && last <= 0)
            return;

        STGameModel.m_hp = Math.Clamp(last + value, -1, Math.Max(STGameModel.m_maxHpByUpgrade, -1));
        updatePlayerHpEvent.Raise(last, STGameModel.m_hp);
    }

    public static void UpdatePlayerImmunity(bool active, bool fromHit)
    {
        STGameModel.immunity = active;
        updatePlayerImmunityEvent.Raise(active, fromHit);
    }

    /// <summary>
    /// One hit, less the hero's resistance. Immunity starts before the hit points drop, and the hero hears of the hit
    /// last, so that his reaction already sees whether he has died.
    /// </summary>
    public static void HitPlayer(DamageDealerInfo info)
    {
        if (STGameModel.m_hp <= 0 || STGameModel.immunity)
            return;

        var resistBase = UpgradeModel.GetStatsLevelByName("Damage Resist") != 0 ? 10 : 0;
        var resist = (int)MathF.Ceiling(UpgradeModel.GetStatsValueByConfig("Damage Resist", resistBase));
        var dealt = Math.Clamp(info.damage - resist, 0, Math.Max(info.damage, 0));

        UpdatePlayerImmunity(true, true);
        UpdatePlayerHp(-dealt);
        hitPlayerEvent.Raise(info);
    }

    internal static void Reset()
    {
        (updatePlayerHpEvent, hitPlayerEvent, updatePlayerImmunityEvent) = (new(), new(), new());
        STGameModel.Reset();
    }
}
