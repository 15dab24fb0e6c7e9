/*
 * Handles taps on the home screen and redraws its header from MainModel and ConfigLoader. Most
 * taps play the click sound and open a popup through Open, while Play and Retry hand over to
 * MainController only when m_ready is set. The On... handlers are subscribed in OnCreate, so the
 * header changes when MainController's events are raised.
 */
namespace Quib.Game;

// The buttons of the home screen and the header that shows the hero, his hearts and what is waiting for him.
public sealed partial class MainScene
{
    [Authored]
    SceneObject m_buttonModeSelection = null!;

    [Authored]
    SceneObject m_buttonTowerMode = null!;

    static void Click() => SoundManager.PlaySound(GameConstant.AUDIO_CLICK);

    /// <summary>
    /// The click sounds even when the tap is ignored, since m_ready stays false until
    /// activeReadyEvent delivers true.
    /// </summary>
    public void PlayOnclick()
    {
        Click();
        if (!m_ready)
            return;
        MainController.ActiveReady(false);
        var progress = ConfigLoader.instance;
        MainController.PlayGame(progress.worldLevel, progress.mapLevel, PlayMode.Normal);
    }

    /// <summary>
    /// Replays the level and mode of the last result, not the saved progress. It reads
    /// MainModel.levelResult because m_levelResult is cleared once a win has been presented.
    /// </summary>
    public void RetryOnclick()
    {
        Click();
        if (!m_ready || MainModel.levelResult is not { } result)
            return;
        MainController.ActiveReady(false);
        MainController.PlayGame(result.worldLevel, result.mapLevel, result.playMode);
    }

    public void SkipLevelOnclick()
    {
        Click();
        MainController.SkipLevel();
    }

    public void ModeSelectionOnClick() => Open(PopupType.BossCollection, true, "IMPRESSION_BUTTON_BOSSES");

    public void DailyRewardOnclick() => Open(PopupType.DailyReward, true, "IMPRESSION_DAILY_REWARD");

    public void HeartStoreOnClick() => Open(PopupType.HeartStore, true);

    public void KeepSkinOnClick() => Open(PopupType.UnlockSkin, false, "IMPRESSION_BUTTON_COMBO");

    public void SkinSelectionOnClick() => Open(PopupType.SkinSelection, false, "IMPRESSION_BUTTON_SELECT_SKIN");

    public void UpgradeStatsOnClick()
    {
        Open(PopupType.UpgradeStats, false);
        // Takes away the mask and hand of the introduction; when none is showing this only sets
        // both inactive again.
        IntroduceUpgradeStats(false);
    }

    public void SurvivalModeOnClick() => Open(PopupType.SurvivalMode, false);

    /// <summary>A video gives a heart; the tap is reported whether or not the video pays.</summary>
    public void HeartAdsOnclick()
    {
        Click();
        AdsManager.api.ShowVideoReward(() => MainController.BonusHeart(GameConstant.BONUS_HEART_ADS));
        TrackingManager.WatchAdsMenuLive();
    }

    public void UpdateInfoUserOnclick() => TrackingManager.Impression("IMPRESSION_AVATAR");

    static void Open(PopupType type, bool playAnim, string? impression = null)
    {
        Click();
        MainController.OpenPopup(type, playAnim);
        if (impression is not null)
            TrackingManager.Impression(impression);
    }

    void DressHero() => m_characterSkeleton.SetMixSkin(MainModel.currentSkin, MainModel.currentWeapon);

    void OnChangeSkin()
    {
        // The sprite must be set before the native size is taken, or the portrait would keep the
        // previous picture's size.
        m_avatar.Sprite = ConfigLoader.instance.config.GetPlayerAvatar(MainModel.currentSkin);
        m_avatar.TakeNativeSize();
        DressHero();
    }

    void OnUpdateHeart(int heart) => m_textHeart.Text = SavedText.Of(heart);

    void OnUpdateNotiReward()
    {
        Object.Find("main-panel/button-daily-reward/noti")!.Active = PopupDailyReward.hasDailyReward;
        m_buttonModeSelection.Find("noti")!.Active = MainModel.newBossUnlock != "";
    }

    void OnWorldChange(bool init)
    {
        if (init)
            m_background.Sprite = ConfigLoader.instance.worlds[0].background;
    }

    void ShowModeButtons()
    {
        // The comparison is strict: with a setting of 5 the button first shows at level 6.
        m_buttonModeSelection.Active = RemoteConfig.levelShowButtonBossCollection < ConfigLoader.instance.fakeMapLevel;
        // Still false on the first visit past the unlock level; ScheduleShowButtonTowerMode sets
        // it as the button flies in.
        m_buttonTowerMode.Active = MainModel.isTowerModeUnlocked;
    }
}
