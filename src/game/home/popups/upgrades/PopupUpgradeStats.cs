/*
 * Builds, for each stat in the upgrade config, a row that raises it and a summary line that shows
 * its value. Rows look after their own text and buttons; the popup only remembers the summary
 * labels by stat name. When UpgradeController announces a new value, UpdateStatsInfo finds the
 * label by that name, rewrites it and lets the hero cheer.
 */
namespace Quib.Game;

/// <summary>The hero's stats, a row each to raise them, and beside him what they come to.</summary>
public sealed class PopupUpgradeStats : Component
{
    const string Cheer = "win";
    const string Idle = "idle";

    [Authored]
    Template m_upgradeSelection = null!;

    [Authored]
    SceneObject m_upgradeContainer = null!;

    [Authored]
    SceneObject m_statsContainer = null!;

    /// <summary>A summary line: its first child the stat's icon, and a label.</summary>
    [Authored]
    Template m_UIStats = null!;

    [Authored]
    Skeleton m_characterSkeleton = null!;

    readonly Dictionary<string, Label> m_statsInfoByStatsName = [];

    protected override void OnEnable() =>
        m_characterSkeleton.SetMixSkin(MainModel.currentSkin, MainModel.currentWeapon);

    protected override void OnCreate()
    {
        Listen(UpgradeController.onStatsInfoUpdate, UpdateStatsInfo);
        AddUpgradeSelections();
    }

    void AddUpgradeSelections()
    {
        var config = ConfigLoader.instance.upgradeConfig;
        for (var i = 0; i < config.UpgradeCount; i++)
        {
            var stats = config.GetStatsDataAtIndex(i);
            var level = UpgradeModel.GetStatsLevelByName(stats.statsName);
            var row = m_upgradeSelection.Spawn(m_upgradeContainer);
            row.Require<UpgradeStatsUI>().Init(stats, level);
            // The guide points at the first row only, and only while no upgrade has been made; a
            // row without a "guide" child is pointed at itself. The row turns the guide off when
            // its stat is raised.
            if (i == 0 && UpgradeModel.UpgradeTime == 0)
                UpgradeController.GuideSelectUpgrade(true, row.Find("guide") ?? row);

            var item = m_UIStats.Spawn(m_statsContainer);
            item.Children[0].Require<Image>().Sprite = stats.icon;
            var label = item.GetInChildren<Label>()!;
            // Uses the same base as the row, so both show the same number: a stat whose base is 0
            // counts from its unlock value once its level is above 0.
            var value = UpgradeModel.GetStatsValueByConfig(stats.statsName, UpgradeStatsUI.ShownBase(stats, level));
            label.Text = Summary(value, stats.statsUnit);
            // Names must be unique: with a duplicate, only the later line would follow updates.
            m_statsInfoByStatsName[stats.statsName] = label;
        }
    }

    /// <summary>
    /// 2.5 with unit "s" gives "2.5 s"; with an empty unit the trim drops the space left behind,
    /// giving "2.5".
    /// </summary>
    static string Summary(float value, string unit) => $"{UpgradeStatsUI.Shown(value)} {unit}".TrimEnd();

    void UpdateStatsInfo(string statsName, float newValue, string statsUnit)
    {
        if (m_statsInfoByStatsName.TryGetValue(statsName, out var label))
            label.Text = Summary(newValue, statsUnit);
        // The cheer plays even if the stat has no line here, and idle is queued behind it so that
        // the hero does not stay in the cheer.
        m_characterSkeleton.Play(Cheer);
        m_characterSkeleton.Queue(Idle, true);
    }

    public void CloseOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.UpgradeStats, true);
    }
}
