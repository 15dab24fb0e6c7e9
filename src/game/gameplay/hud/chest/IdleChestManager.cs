using System.Globalization;

namespace Quib.Game;

/// <summary>
/// A chest on the HUD that counts down on the real clock, across levels and launches, and can then be opened for
/// coins or hearts. The next chest of the cycle then starts counting.
/// </summary>
public sealed partial class IdleChestManager : Component
{
    const float HideDelaySeconds = 2;
    const float LabelSeconds = 0.5f;
    const float LabelRise = 100;
    const float MoveSeconds = 2;

    /// <summary>The waiting time of each chest of the cycle, in seconds.</summary>
    [Authored]
    List<int> m_chestConditions = [];

    [Authored]
    List<IdleChestReward> m_chestReward = [];

    [Authored]
    Skeleton m_chestSkeleton = null!;

    [Authored]
    Animator m_animator = null!;

    [Authored]
    Label m_timerText = null!;

    [Authored]
    Button m_button = null!;

    /// <summary>The "+N" that rises from the chest, with its children "text" and "icon".</summary>
    [Authored]
    SceneObject m_coinHeartDisplay = null!;

    /// <summary>The heart, then the coin.</summary>
    [Authored]
    List<Sprite> m_rewardIcons = [];

    /// <summary>How the chest travels to where its coins gather, when its animations bring it there.</summary>
    [Authored]
    Ease m_moveChestEase = Ease.Linear;

    int m_currentChestIndex;
    bool m_claiming;
    bool m_inCutscene;
    bool m_onRightSide;
    Routine? m_countdown;

    public bool Claiming => m_claiming;

    int Chests => Math.Min(m_chestConditions.Count, m_chestReward.Count);

    protected override void OnCreate()
    {
        m_inCutscene = false;
        m_currentChestIndex = Preferences.GetInt(DataKey.IDLE_CHEST_INDEX);

        // A cycle that has become shorter since the index was saved starts again.
        if (m_currentChestIndex < 0 || m_currentChestIndex >= Chests)
            m_currentChestIndex = 0;
        Listen(m_chestSkeleton.Completed, OnChestAnimationComplete);
    }

    protected override void OnStart()
    {
        ShowSkin();
        m_countdown = Run(Countdown());
        m_onRightSide = !RemoteConfig.showX4ExtendRight;
        PlaceOnSide(Object.Require<Rect>());
        PlaceOnSide(m_coinCompleteHolder);
        Listen(CutSceneController.transitionEvent, OnCutscene);
        Listen(GameController.activateUIGameSceneEvent, OnActive);
    }

    protected override void OnDestroy() => m_soundRainCoin?.Destroy();

    void PlaceOnSide(Rect rect)
    {
        rect.Anchor = m_onRightSide ? Anchor.TopRight : Anchor.TopLeft;
        rect.Pivot = Anchor.Center;
        rect.At = m_onRightSide ? new Vector2(-130, -280) : new Vector2(130, -320);
    }

    void ShowSkin() => m_chestSkeleton.Dress((m_currentChestIndex + 1).ToString(CultureInfo.InvariantCulture));

    static double Now => Time.Calendar.GetUtcNow().ToUnixTimeMilliseconds() / 1000d;

    /// <summary>
    /// The seconds left of the current chest. The first start moment sticks; one that cannot be read, or that lies
    /// ahead of the clock, starts the chest afresh now.
    /// </summary>
    double Remaining(bool begin)
    {
        var now = Now;
        var wait = (double)m_chestConditions[m_currentChestIndex];
        var start = now;
        if (
            Read(DataKey.CHEST_START_TIME) is { } savedStart
            && Read(DataKey.CHEST_COUNTDOWN_TIME) is { } savedWait
            && savedStart <= now
        )
            (start, wait) = (savedStart, savedWait);
        else if (!begin)
            return wait;

        if (begin)
        {
            Preferences.Set(DataKey.CHEST_START_TIME, Write(start));
            Preferences.Set(DataKey.CHEST_COUNTDOWN_TIME, Write(wait));
            Preferences.Save();
        }
        return wait - (now - start);
    }

    static double? Read(string key) =>
        double.TryParse(Preferences.GetText(key), CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
        && value >= 0
            ? value
            : null;

    static string Write(double value) => value.ToString(CultureInfo.InvariantCulture);

    IEnumerable<Wait> Countdown()
    {
        m_timerText.Object.Active = true;
        m_chestSkeleton.Play("idle", loop: true);
        var remaining = (int)Math.Ceiling(Remaining(begin: true));
        while (remaining > 0)
        {
            m_timerText.Text = Clock(remaining);
            yield return Wait.Seconds(1);
            remaining--;
        }
        m_button.Interactable = true;
        m_chestSkeleton.Play("ready", loop: true);
        m_timerText.Text = "Ready";
    }

    /// <summary>Minutes and seconds; a wait of more than an hour shows all its minutes.</summary>
    public static string Clock(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:00}:{seconds % 60:00}");

    public void OnChestClick()
    {
        if (m_claiming || Remaining(begin: false) >= 0)
            return;
        m_claiming = true;
        m_button.Interactable = false;
        TrackingManager.ImpressionIdleChestIngame(m_currentChestIndex);
        m_timerText.Object.Active = false;
        m_chestSkeleton.Play("open");
    }

    void OnChestAnimationComplete(TrackEntry entry)
    {
        if (entry.Name != "open")
            return;
        Pay(m_chestReward[m_currentChestIndex]);
        After(
            Wait.Seconds(HideDelaySeconds),
            () =>
            {
                m_animator.Enabled = true;
                m_animator.Play(m_onRightSide ? "idle-chest-hide" : "idle-chest-hide-left");
                m_coinHeartDisplay.Active = false;
            }
        );
    }

    void Pay(IdleChestReward reward)
    {
        switch (reward.rewardType)
        {
            case IdleRewardType.Coin:
                ShowLabel(reward.value, m_rewardIcons[1]);
                Run(CoinRain(reward.value));
                break;
            case IdleRewardType.Heart:
                FlyHeart(reward.value);
                ShowLabel(reward.value, m_rewardIcons[0]);
                break;
        }
    }

    void ShowLabel(int value, Sprite icon)
    {
        m_coinHeartDisplay.Find("text")!.Require<Label>().Text = $"+{value}";
        m_coinHeartDisplay.Find("icon")!.Require<Image>().Sprite = icon;
        var rect = m_coinHeartDisplay.Require<Rect>();
        rect.At = Vector2.Zero;
        m_coinHeartDisplay.Transform.LocalScale = Vector2.Zero;
        m_coinHeartDisplay.Active = true;
        m_coinHeartDisplay.Transform.ScaleTo(1, LabelSeconds).Ease(Ease.OutBack);
        rect.MoveYTo(LabelRise, LabelSeconds);
    }

    /// <summary>The next chest's times start afresh, and the cycle goes round.</summary>
    void Complete()
    {
        Preferences.Delete(DataKey.CHEST_START_TIME);
        Preferences.Delete(DataKey.CHEST_COUNTDOWN_TIME);
        m_currentChestIndex = (m_currentChestIndex + 1) % Chests;
        Preferences.Save(DataKey.IDLE_CHEST_INDEX, m_currentChestIndex);
    }

    /// <summary>Named by the widget's animations: the chest comes to where its coins gather, growing, and opens there.</summary>
    public void MoveChestToCenter()
    {
        Object
            .Require<Rect>()
            .MoveTo(m_coinCompleteHolder.At, MoveSeconds)
            .Ease(m_moveChestEase)
            .Unscaled()
            .OnComplete(() => m_chestSkeleton.Play("open"));
        Transform.ScaleTo(2 * Transform.LocalScale, MoveSeconds);
    }

    /// <summary>Called by the hide animation as it ends.</summary>
    public void HideChestComplete()
    {
        m_claiming = false;
        if (m_inCutscene)
        {
            Object.Active = false;
            return;
        }
        ShowNextChest();
    }

    void ShowNextChest()
    {
        // Back after a cutscene that hid it.
        Object.Active = true;
        ShowSkin();
        m_countdown?.Stop();
        m_countdown = Run(Countdown());
        m_animator.Enabled = true;
        m_animator.Play(m_onRightSide ? "idle-chest-show" : "idle-chest-show-left");
    }

    void OnCutscene(bool isFull, float duration, bool finish)
    {
        if (!finish)
            m_inCutscene = true;
    }

    void OnActive(bool toActive)
    {
        if (!m_inCutscene)
            return;
        m_inCutscene = false;
        ShowNextChest();
    }
}
