/*
 * Freezes play while enabled, by zeroing the time scale and setting MainModel.paused, and undoes
 * both when disabled. Each public handler plays the click first, then acts. Restart and home close
 * the popup before handing over to GameController, while the audio handlers pass the toggles'
 * state to SoundManager.
 */
namespace Quib.Game;

/// <summary>The pause popup of a level. While it exists the game stands still.</summary>
public sealed class PanelPause : Component
{
    [Authored]
    Toggle m_music = null!;

    [Authored]
    Toggle m_sound = null!;

    [Authored]
    Button m_buttonSkip = null!;

    [Authored]
    List<SceneObject> m_layoutRatingObjects = [];

    protected override void OnCreate()
    {
        // The toggles start from SoundManager's state, because the handlers below read IsOn as the
        // player's choice.
        m_music.IsOn = SoundManager.IsMusicOn();
        m_sound.IsOn = SoundManager.IsSoundOn();
        foreach (var item in m_layoutRatingObjects)
            item.Active = RemoteConfig.showRatingInPause;
    }

    protected override void OnEnable()
    {
        Time.Scale = 0;
        MainModel.paused = true;
        // Checked anew at each enabling. With saved progress at world 2, level 5, a normal run of
        // level 4 leaves the button disabled.
        m_buttonSkip.Interactable = IsSavedProgress();
    }

    protected override void OnDisable()
    {
        Time.Scale = 1;
        MainModel.paused = false;
    }

    /// <summary>The key that paused plays on.</summary>
    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape))
            CloseOnclick();
    }

    /// <summary>Replays, boss fights and tower floors cannot be skipped.</summary>
    static bool IsSavedProgress() =>
        MainModel.gameInfo is { playMode: PlayMode.Normal } run
        && run.world == ConfigLoader.instance.worldLevel
        && run.level == ConfigLoader.instance.mapLevel;

    static void Click() => SoundManager.PlaySound(GameConstant.AUDIO_CLICK);

    static void Close() => MainController.ClosePopup(PopupType.Pause, true);

    public void CloseOnclick()
    {
        Click();
        Close();
    }

    public void RestartOnclick()
    {
        Click();
        Close();
        GameController.RestartGame(true);
    }

    public void HomeOnclick()
    {
        Click();
        Close();
        GameController.QuitLevel();
    }

    public void SkipLevelOnclick()
    {
        Click();
        // Skipping and closing wait in the callback, so until it runs the popup stays open and the
        // game paused.
        AdsManager.api.ShowVideoReward(() =>
        {
            GameController.SkipLevel();
            Close();
        });
    }

    public void MusicOnclick()
    {
        Click();
        // The argument is the mute state, hence the negation: a toggle switched on passes false.
        SoundManager.MuteMusic(!m_music.IsOn, true);
    }

    public void SoundOnclick()
    {
        Click();
        SoundManager.MuteSound(!m_sound.IsOn, true);
    }

    /// <summary>The game has nothing to shake.</summary>
    public void VibrationOnclick() => Click();

    public void RatingOnClick()
    {
        Click();
        TrackingManager.ImpressionRatingInPause();
        // The impression above is tracked on every platform, but the store page opens only on
        // Android.
        if (Services.Platform == RuntimePlatform.Android)
            Services.Store?.OpenStorePage();
    }

    public void SocialPageOnClick()
    {
        Click();
        Services.Pages?.OpenSocialPage();
    }
}
