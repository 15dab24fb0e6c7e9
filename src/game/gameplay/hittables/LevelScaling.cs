using System.Globalization;

namespace Quib.Game;

/// <summary>How much stronger monsters grow with the level reached: every few levels, a share more damage and hit points.</summary>
public readonly record struct LevelScaling(float step, float damagePct, float hpPct)
{
    static readonly LevelScaling s_default = new(3, 5, 10);

    /// <summary>The list for this run's play mode and the level it counts from; none in boss runs, which never scale.</summary>
    public static (IReadOnlyList<string> List, int Level)? ForRun() =>
        MainModel.gameInfo?.playMode switch
        {
            PlayMode.Normal => (RemoteConfig.scalePowerMonsterNormalMode, ConfigLoader.instance.fakeMapLevel),
            PlayMode.Survival => (RemoteConfig.scalePowerMonsterTowerMode, ConfigLoader.instance.mapLevelSurvival),
            _ => null,
        };

    /// <summary>Reads step, damage and hit-point percentages; a list that is short, unreadable or steps by 0 counts as the usual one.</summary>
    public static LevelScaling Read(IReadOnlyList<string> list)
    {
        if (list.Count < 3 || !Number(list[0], out var step) || step <= 0)
            return s_default;
        return Number(list[1], out var damage) && Number(list[2], out var hp) ? new(step, damage, hp) : s_default;
    }

    /// <summary>Whole steps of levels passed.</summary>
    public int Tiers(int level) => (int)(level / step);

    static bool Number(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
