using System.Globalization;

namespace Quib.Game;

/// <summary>One stat in the upgrade popup: its level and value, and the button that raises it for coins or a video.</summary>
public sealed class UpgradeStatsUI : Component
{
    const float GlowTurnSeconds = 1.2f;
    const float ArrowBobSeconds = 0.5f;
    const int BorderLevel = 5;

    [Authored]
    Label m_txtStatsName = null!;

    [Authored]
    Label m_txtDescriptionLevel = null!;

    [Authored]
    Label m_txtBonusStats = null!;

    [Authored]
    Label m_txtDescription = null!;

    [Authored]
    Image m_imgUpgradeIcon = null!;

    [Authored]
    Image m_imgBorder = null!;

    [Authored]
    Image m_imgStatsBackground = null!;

    [Authored]
    Image m_imgStatsBackground2 = null!;

    /// <summary>Holds the two ways to pay and the arrow that bobs over them.</summary>
    [Authored]
    SceneObject m_btnUpgrade = null!;

    [Authored]
    SceneObject m_arrow = null!;

    [Authored]
    AudioClip? m_audioClaim;

    [Authored]
    PriceButton m_upgradeByCoin = null!;

    [Authored]
    SceneObject m_upgradeByAds = null!;

    [Authored]
    SceneObject m_maxLevel = null!;

    [Authored]
    SceneObject m_glow = null!;

    [Authored]
    float m_arrowTweenLength = 12;

    [Authored]
    Sprite? m_sprLevel5;

    [Authored]
    Sprite? m_sprLevel10;

    [Authored]
    float m_firstHalfduration = 0.15f;

    [Authored]
    float m_secondHalfduration = 0.3f;

    [Authored]
    Color m_tweenColor = Color.White;

    TavrinStats m_statsInfo = null!;
    int m_statsLevel;

    public string StatsName => m_statsInfo.statsName;

    protected override void OnCreate() => Listen(UpgradeController.onUpgradeStats, OnStatsUpdate);

    protected override void OnStart()
    {
        var arrow = m_arrow.Require<Rect>();
        arrow.MoveYTo(arrow.At.Y + m_arrowTweenLength, ArrowBobSeconds).Loop(LoopKind.YoYo);
    }

    public void Init(TavrinStats stats, int currentLevel)
    {
        (m_statsInfo, m_statsLevel) = (stats, currentLevel);
        m_imgUpgradeIcon.Sprite = stats.icon;
        m_txtStatsName.Text = stats.statsName;
        m_txtDescription.Text = stats.statsUpgrade.description.Replace("{statsName}", stats.statsName);
        ShowLevel();
        SetUpgradeButton();
    }

    void SetUpgradeButton()
    {
        UpdateUpgradeRequirement();
        SetInteractable(m_statsLevel < UpgradeModel.MaxStatsLevel);
    }

    void SetInteractable(bool interactable)
    {
        m_upgradeByCoin.Object.Require<Button>().Interactable = interactable;
        m_upgradeByAds.Require<Button>().Interactable = interactable;
    }

    /// <summary>Coins when they reach the price, else a video.</summary>
    void UpdateUpgradeRequirement()
    {
        var cost = ConfigLoader.instance.upgradeConfig.GetUpgradeCost(StatsName, m_statsLevel);
        m_upgradeByCoin.Cost = cost;
        m_upgradeByCoin.Object.Active = m_upgradeByCoin.Affordable;
        m_upgradeByAds.Active = !m_upgradeByCoin.Affordable;
    }

    /// <summary>The tap of either button: the saved level decides the price, whatever the row shows.</summary>
    public void UpgradeOnclick()
    {
        var name = StatsName;
        var cost = ConfigLoader.instance.upgradeConfig.GetUpgradeCost(name, UpgradeModel.GetStatsLevelByName(name));
        if (MainModel.totalCoin >= cost)
            UpgradeController.UpgradeStats(name);
        else
        {
            AdsManager.api.ShowVideoReward(() => UpgradeController.UpgradeStats(name));
            TrackingManager.WatchAdsUpgradeStats(name);
        }
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
    }

    void OnStatsUpdate(string statsName)
    {
        if (statsName == StatsName)
        {
            m_statsLevel++;
            SoundManager.PlayEffect(m_audioClaim);
            UpgradeController.GuideSelectUpgrade(false, null);
            Run(TweenColor());
        }
        // Every row hears every upgrade, since the coins have changed for all.
        UpdateUpgradeRequirement();
    }

    /// <summary>The pulse of an upgrade: the backgrounds flash, the new level shows at its height, and they settle.</summary>
    IEnumerable<Wait> TweenColor()
    {
        SetInteractable(false);
        var from = m_imgStatsBackground.Color;
        var from2 = m_imgStatsBackground2.Color;
        foreach (var wait in Blend(from, from2, m_tweenColor, m_tweenColor, m_firstHalfduration))
            yield return wait;
        UpdateInfo();
        var reached = m_imgStatsBackground.Color;
        var reached2 = m_imgStatsBackground2.Color;
        foreach (var wait in Blend(reached, reached2, from, from2, m_secondHalfduration))
            yield return wait;
        m_imgStatsBackground.Color = from;
        m_imgStatsBackground2.Color = from2;
        SetInteractable(m_statsLevel < UpgradeModel.MaxStatsLevel);
    }

    IEnumerable<Wait> Blend(Color from, Color from2, Color to, Color to2, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            var t = Math.Clamp(elapsed / seconds, 0, 1);
            m_imgStatsBackground.Color = Color.Lerp(from, to, t);
            m_imgStatsBackground2.Color = Color.Lerp(from2, to2, t);
            yield return Wait.Frame;
        }
    }

    void UpdateInfo()
    {
        var value = ShowLevel();
        UpgradeController.HandleUpdateStatsInfo(StatsName, value, m_statsInfo.statsUnit);
    }

    /// <summary>Shows the level and the value it brings, with the border and glow of high levels; returns the value.</summary>
    float ShowLevel()
    {
        var value = UpgradeModel.GetStatsValueByConfig(StatsName, ShownBase(m_statsInfo, m_statsLevel));
        m_txtBonusStats.Text = $"{StatsName}: {Shown(value)} {m_statsInfo.statsUnit}".TrimEnd();
        var max = m_statsLevel >= UpgradeModel.MaxStatsLevel;
        m_txtDescriptionLevel.Text = max ? "Max Level" : $"Lv.{m_statsLevel}";
        if (m_statsLevel >= BorderLevel && m_sprLevel5 is not null)
            m_imgBorder.Sprite = m_sprLevel5;
        if (!max)
            return value;

        m_btnUpgrade.Active = false;
        m_maxLevel.Active = true;
        if (m_sprLevel10 is not null)
            m_imgBorder.Sprite = m_sprLevel10;
        if (!m_glow.Active)
        {
            m_glow.Active = true;
            m_glow.Transform.RotateBy(-360, GlowTurnSeconds).Ease(Ease.Linear).Loop(LoopKind.Incremental);
        }
        return value;
    }

    /// <summary>A stat that starts at nothing grows from its unlocked value once it has been raised.</summary>
    public static float ShownBase(TavrinStats stats, int level) =>
        stats.baseValue > 0 || level == 0 ? stats.baseValue : stats.unlockValue;

    /// <summary>Whole values as they are, others to one decimal.</summary>
    public static string Shown(float value) =>
        Maths.Approximately(value, MathF.Round(value))
            ? SavedText.Of((int)MathF.Round(value))
            : value.ToString("0.0", CultureInfo.InvariantCulture);
}
