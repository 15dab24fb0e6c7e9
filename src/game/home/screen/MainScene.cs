namespace Quib.Game;

/// <summary>
/// The home screen between levels: it shows the player and the last result with its rewards, opens the popups that
/// are due, and starts the next run.
/// </summary>
public sealed partial class MainScene : Component
{
    [Authored]
    Label m_textHeart = null!;

    /// <summary>The level that the player has reached, here and on the two buttons that play it.</summary>
    [Authored]
    Label m_textLevel = null!;

    [Authored]
    Label m_textLevelButtonPlay = null!;

    [Authored]
    Label m_textLevelButtonNext = null!;

    [Authored]
    SceneObject m_objComplete = null!;

    [Authored]
    SceneObject m_objFail = null!;

    [Authored]
    SceneObject m_buttonPlay = null!;

    [Authored]
    SceneObject m_effectWin = null!;

    [Authored]
    Image m_background = null!;

    [Authored]
    Image m_avatar = null!;

    [Authored]
    Skeleton m_characterSkeleton = null!;

    [Authored]
    AudioClip? m_music;

    [Authored]
    AudioClip? m_audioVictory;

    [Authored]
    AudioClip? m_audioGameOver;

    bool m_ready;

    /// <summary>The result still to be presented.</summary>
    LevelResult? m_levelResult;

    /// <summary>A popup came up on the way in, so the result waits for the popups to go.</summary>
    bool m_hasPopup;

    SceneObject? m_soundBGObject;

    /// <summary>The daily reward opens by itself once a program run at most.</summary>
    static bool m_showDaily;

    /// <summary>Where hearts fly to: the hero's portrait.</summary>
    public static SceneObject? m_avatarObject { get; private set; }

    /// <summary>Where coins fly to: the coin counter.</summary>
    public static SceneObject? m_coinObject { get; private set; }

    internal static void Reset() => (m_showDaily, m_avatarObject, m_coinObject) = (false, null, null);

    protected override void OnCreate()
    {
        Listen(MainController.updateCharacterEvent, OnChangeSkin);
        Listen(MainController.finishPopupEvent, OnFinishPopup);
        Listen(MainController.updateHeartEvent, OnUpdateHeart);
        Listen(MainController.updateLevelResultEvent, OnUpdateLevelResult);
        Listen(MainController.resetUiEvent, OnResetUi);
        Listen(MainController.notifyRewardsEvent, OnUpdateNotiReward);
        Listen(MainController.worldChangeEvent, OnWorldChange);
        Listen(MainController.readySceneEvent, OnReady);
        Listen(MainController.activeReadyEvent, OnActiveReady);
        Listen(MainController.activeHandOnButtonEvent, OnHandActivate);
        Listen(MainController.closePopupEvent, OnClosePopup);
        Listen(UpgradeController.onGuideSelectUpgrade, GuideSelectUpgrade);
        (m_avatarObject, m_coinObject) = (m_avatar.Object, m_coinCompleteFinishPos);
        ShowModeButtons();
    }

    protected override void OnStart()
    {
        DressHero();
        MainController.UpdateUI();
        Run(SceneIn());
    }

    protected override void OnDestroy()
    {
        m_soundRainCoin?.Destroy();
        if (m_coinObject == m_coinCompleteFinishPos)
            (m_avatarObject, m_coinObject) = (null, null);
    }

    void OnReady(SceneType sceneType)
    {
        if (sceneType == SceneType.Home)
            MainController.ActiveReady(true);
    }

    void OnActiveReady(bool ready) => m_ready = ready;

    void OnUpdateLevelResult(LevelResult? result)
    {
        m_levelResult = result;
        var progress = ConfigLoader.instance;
        var level = ConfigLoader.GetLevelString(progress.worldLevel, progress.mapLevel, "Level ");
        m_textLevel.Text = m_textLevelButtonPlay.Text = m_textLevelButtonNext.Text = level;

        if (result is null || result.playMode != PlayMode.Normal)
        {
            m_soundBGObject = PlayHomeMusic();
            m_objComplete.Active = m_objFail.Active = false;
            m_buttonPlay.Active = true;
        }
        else
        {
            m_buttonPlay.Active = false;
            m_objComplete.Active = result.isComplete;
            m_objFail.Active = !result.isComplete;
        }

        if (SystemVariable.updateReady)
            MainController.OpenPopup(PopupType.Update, true);
    }

    IEnumerable<Wait> SceneIn()
    {
        m_hasPopup = false;
        Run(SchedulePlaySoundBG(0.1f));
        if (m_levelResult is { isComplete: true, isReplay: false } && MainModel.levelResult.skin != "")
        {
            m_hasPopup = true;
            MainController.OpenPopup(PopupType.UnlockSkin, false);
        }
        if (UpgradeModel.UpgradeTime == 0 && MainModel.totalCoin >= UpgradeIntroductionCoins)
            IntroduceUpgradeStats(true);
        ShowKeepCombo();
        // A floor cleared for the first time is owed until its panel pays, even by a game closed in between.
        if (ConfigLoader.instance.owedTowerLevel is not null)
        {
            m_hasPopup = true;
            MainController.OpenPopup(PopupType.ClaimTowerLevelReward, false);
        }

        switch (MainModel.gameInfo?.playMode ?? PlayMode.Normal)
        {
            case PlayMode.Survival:
                MainController.OpenPopup(PopupType.SurvivalMode, false);
                IntroduceTowerMode();
                yield break;
            case PlayMode.Boss:
                MainController.OpenPopup(PopupType.BossCollection, false);
                IntroduceTowerMode();
                yield break;
            case PlayMode.Normal:
                if (PopupDailyReward.hasDailyReward && !m_showDaily)
                {
                    (m_showDaily, m_hasPopup) = (true, true);
                    MainController.OpenPopup(PopupType.DailyReward, true);
                }
                break;
            default:
                IntroduceTowerMode();
                yield break;
        }

        if (m_levelResult is null || m_hasPopup)
            yield break;

        yield return Wait.Until(() => m_ready);
        if (m_levelResult.isComplete)
            ShowLevelComplete(m_levelResult);
        else
            ShowLevelFail();
        IntroduceTowerMode();
    }

    SceneObject? PlayHomeMusic() =>
        ConfigLoader.instance.GetHomeMusicByWorld(ConfigLoader.instance.worldLevel, m_music) is { } music
            ? SoundManager.PlaySound(music, true, true, false)
            : null;

    /// <summary>The first schedule to find no music playing starts it.</summary>
    IEnumerable<Wait> SchedulePlaySoundBG(float seconds)
    {
        if (m_soundBGObject is not null)
            yield break;
        yield return Wait.Seconds(seconds);
        m_soundBGObject = PlayHomeMusic();
    }
}
