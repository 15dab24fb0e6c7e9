using System.Globalization;

namespace Quib.Game;

/// <summary>Seven days of rewards, one claimed a calendar day, with a second helping for a video on most days.</summary>
public sealed partial class PopupDailyReward : Component
{
    public const string KEY_COUNT = DataKey.DAILY_REWARDS_COUNT;
    public const string KEY_TIME = DataKey.DAILY_REWARDS_TIME;

    const float NoThanksSeconds = 2;
    const float SeventhHeartsSeconds = 1.5f;

    /// <summary>The days whose single reward takes no video.</summary>
    static bool IsSingle(int day) => day is 1 or 4;

    /// <summary>Coins and hearts by day; the seventh day's hearts come after its coins.</summary>
    static readonly (int Coins, int Hearts)[] Rewards =
    [
        (1000, 0),
        (0, 2),
        (0, 5),
        (5000, 0),
        (0, 5),
        (0, 10),
        (10000, 10),
    ];

    /// <summary>Seven day views in order, each perhaps with a "mask", "lock", "check" and the "today" frame.</summary>
    [Authored]
    List<SceneObject> m_days = [];

    [Authored]
    SceneObject m_buttonClaim = null!;

    [Authored]
    SceneObject m_buttonClaimX2 = null!;

    /// <summary>The claim button of the days without a second helping.</summary>
    [Authored]
    SceneObject m_buttonClaimSkin = null!;

    [Authored]
    SceneObject m_buttonNothanks = null!;

    int m_count;
    bool m_claimed;

    /// <summary>The second helping has been paid, so the video button takes no more taps.</summary>
    bool m_doubled;

    protected override void OnCreate()
    {
        Listen(MainController.claimX2DailyRewardEvent, OnClaimX2);
        InitRewards();
    }

    void InitRewards()
    {
        var available = hasDailyReward;
        m_count = Preferences.GetInt(KEY_COUNT, -1) + (available ? 1 : 0);
        for (var i = 0; i < m_days.Count; i++)
        {
            Mark(m_days[i], "mask", i < m_count);
            Mark(m_days[i], "lock", i > m_count);
            Mark(m_days[i], "check", i < m_count || (i == m_count && !available));
            Mark(m_days[i], "today", i == m_count && available);
        }

        var claimable = available && m_count < Rewards.Length;
        m_buttonClaimSkin.Active = claimable && IsSingle(m_count);
        m_buttonClaim.Active = claimable && !IsSingle(m_count);
        m_claimed = !claimable;
    }

    static void Mark(SceneObject day, string child, bool shown)
    {
        if (day.Find(child) is { } part)
            part.Active = shown;
    }

    public void ClaimOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (m_claimed)
            return;
        m_buttonClaimX2.Active = !IsSingle(m_count);
        if (m_buttonClaimX2.Active)
            After(Wait.Seconds(NoThanksSeconds), () => m_buttonNothanks.Active = true);
        else
            MainController.ClosePopup(PopupType.DailyReward, true);

        Pay(m_count);
        ClaimDailyReward(m_count);
        InitRewards();
        m_claimed = true;
    }

    /// <summary>
    /// Pays a day's reward into the saved totals at once, so that nothing is owed when the popup or the game goes;
    /// only the seventh day's hearts fly in later, after its coins.
    /// </summary>
    static void Pay(int day)
    {
        if (day < 0 || day >= Rewards.Length)
            return;
        var (coins, hearts) = Rewards[day];
        if (coins > 0)
            MainController.BonusCoin(coins);
        if (hearts == 0)
            return;
        if (coins == 0)
        {
            MainController.BonusHeart(hearts);
            return;
        }
        MainModel.UpdateHeart(hearts);
        CoroutineHelper.NewCoroutine(ShowHeartsLater(hearts));
    }

    static IEnumerable<Wait> ShowHeartsLater(int hearts)
    {
        yield return Wait.Seconds(SeventhHeartsSeconds);
        MainController.ShowBonusHeart(hearts);
    }

    static void ClaimDailyReward(int dayCount)
    {
        Preferences.Set(KEY_TIME, Time.Calendar.GetLocalNow().ToString(DateFormat, CultureInfo.InvariantCulture));
        Preferences.Set(KEY_COUNT, dayCount);
        Preferences.Save();
    }

    /// <summary>The video pays the day's reward again by itself, since the popup may be gone when it ends.</summary>
    public void ClaimX2Onclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (m_doubled || !m_claimed || IsSingle(m_count))
            return;
        var day = m_count;
        AdsManager.api.ShowVideoReward(() =>
        {
            TrackingManager.DailyRewardX2();
            Pay(day);
            MainController.ClaimX2DailyReward();
        });
    }

    void OnClaimX2()
    {
        m_doubled = true;
        InitRewards();
        MainController.ClosePopup(PopupType.DailyReward, true);
    }

    public void CloseOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.DailyReward, true);
    }
}
