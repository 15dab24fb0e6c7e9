namespace Quib.Game;

/// <summary>
/// The interface of a level being played. Its start begins the run; it plays the level's music, hides itself for
/// cutscenes, starts play once the view is open, and leaves the level when the run is over.
/// </summary>
public sealed partial class GamePlayScene : Component
{
    const float BossBarShownValue = 0.1f;
    const float BossBarRaisedY = 200;
    const float WinMusicSeconds = 4.5f;

    /// <summary>Hidden while a cutscene plays.</summary>
    [Authored]
    List<SceneObject> m_hiddenCutSceneUI = [];

    [Authored]
    SceneObject? m_buttonPause;

    [Authored]
    SceneObject? m_buttonIdleChest;

    /// <summary>The three hearts of the older health, which no level shows.</summary>
    [Authored]
    SceneObject? m_liveNormalPanel;

    [Authored]
    SceneObject? m_liveStickPanel;

    /// <summary>The stars.</summary>
    [Authored]
    SceneObject? m_pointObject;

    [Authored]
    QuestListUI? m_questListUI;

    [Authored]
    AudioClip? m_musicNormal;

    [Authored]
    AudioClip? m_musicBoss;

    /// <summary>Played once when the bosses are beaten, before the level's own music comes back.</summary>
    [Authored]
    AudioClip? m_musicWinBoss;

    [Authored]
    Slider? m_bossPoint;

    /// <summary>Set once the scene has begun to leave.</summary>
    bool m_stop;

    QuestList? m_questList;

    public bool IsBossLevel { get; private set; }

    static bool ShowsPause => ConfigLoader.instance.fakeMapLevel >= RemoteConfig.levelShowButtonPause;

    /// <summary>The idle chest keeps to the pause button's threshold; it has none of its own.</summary>
    static bool ShowsIdleChest => RemoteConfig.showIdleChestIngame && ShowsPause;

    /// <summary>Only the journey's levels count stars.</summary>
    static bool ShowsStars => MainModel.gameInfo.playMode == PlayMode.Normal;

    protected override void OnCreate()
    {
        Listen(GameController.initUIEvent, InitUI);
        Listen(GameController.levelLoadedEvent, OnReady);
        Listen(GameController.quitEvent, OnShowHome);
        Listen(GameController.activateUIGameSceneEvent, ActivateUI);
        Listen(GameController.bossAppearEvent, OnBossAppear);
        Listen(GameController.updateBossHpEvent, OnUpdateBossHealth);
        Listen(MainController.readySceneEvent, OnSceneReady);
        Listen(CutSceneController.transitionEvent, OnCutScene);
    }

    protected override void OnStart()
    {
        GameController.Init();
        m_pointObject?.Active = ShowsStars;
        m_buttonIdleChest?.Active = ShowsIdleChest;
        m_buttonPause?.Active = ShowsPause;
        m_liveNormalPanel?.Active = false;
        m_liveStickPanel?.Active = true;
    }

    /// <summary>The level exists: its music starts, and then play.</summary>
    void InitUI(int maxPoint)
    {
        var (info, config) = (MainModel.gameInfo, ConfigLoader.instance);
        PlayMusic(
            info.playMode switch
            {
                PlayMode.Survival => config.survivalLevels.ElementAtOrDefault(info.level)?.defaultMusic,
                PlayMode.Boss => config.config.bossLevels.ElementAtOrDefault(info.level)?.defaultMusic,
                _ => m_musicNormal = config.GetBackgroundMusic(info.world, m_musicNormal) ?? m_musicNormal,
            }
        );
        IsBossLevel = ConfigLoader.IsBossLevel(info.levelPath ?? "");
        GameController.ReadyPlay();
    }

    /// <summary>The level is in place, and with it the quests that its list shows.</summary>
    void OnReady()
    {
        m_questList = Scene.Find<QuestList>();
        m_questListUI?.Init(m_questList);
    }

    static void PlayMusic(AudioClip? clip, bool loop = true)
    {
        if (clip is not null)
            SoundManager.PlaySound(clip, loop, music: true, unpause: false);
    }

    void OnBossAppear()
    {
        var info = MainModel.gameInfo;
        PlayMusic(ConfigLoader.instance.GetBossMusicByMode(info.world, info.level, m_musicBoss, info.playMode));
    }

    void OnUpdateBossHealth(int max, int hp)
    {
        if (Object.GetInChildren<GamePlayHud>() is not { BossesBeaten: true })
            return;
        PlayMusic(m_musicWinBoss, loop: false);
        Run(MusicAfterWin());
    }

    IEnumerable<Wait> MusicAfterWin()
    {
        yield return Wait.Seconds(WinMusicSeconds);
        PlayMusic(m_musicNormal);
    }

    void OnSceneReady(SceneType sceneType)
    {
        if (sceneType == SceneType.Game)
            GameController.Ready();
    }

    void OnCutScene(bool isFull, float duration, bool finish)
    {
        if (finish)
            return;
        foreach (var item in m_hiddenCutSceneUI)
            item.Active = false;
    }

    /// <summary>Brings the interface back after a cutscene, but only what the level shows at all.</summary>
    void ActivateUI(bool toActive)
    {
        foreach (var item in m_hiddenCutSceneUI)
        {
            if (item == m_liveNormalPanel)
                continue;
            if (item == m_buttonPause)
                item.Active = toActive && ShowsPause;
            else if (item == m_buttonIdleChest)
                item.Active = toActive && ShowsIdleChest;
            else if (item == m_pointObject)
                item.Active = toActive && ShowsStars;
            else if (toActive && m_bossPoint is { Value: < BossBarShownValue } bar && item == bar.Object.Parent)
                RaiseBossBar(item);
            else
                item.Active = toActive;
        }
    }

    // A boss that is all but beaten keeps its bar out of the way.
    void RaiseBossBar(SceneObject holder)
    {
        if (holder.Get<Rect>() is { } rect)
            Tween.To(this, () => rect.At, at => rect.At = at, rect.At with { Y = BossBarRaisedY }, 0.5f).Delay(0.5f);
    }

    /// <summary>The first quit leaves; a later one only when it is forced.</summary>
    void OnShowHome(QuitGameReason reason, bool force)
    {
        if (force || !m_stop)
            SceneOut(reason);
        m_stop = true;
    }

    static void SceneOut(QuitGameReason reason)
    {
        GameController.StopPlayer(false);
        var next = reason is QuitGameReason.Restart or QuitGameReason.Skip ? SceneType.Game : SceneType.Home;
        MainController.DoSceneTrasition(false, () => MainController.OpenScene(next));
    }
}
