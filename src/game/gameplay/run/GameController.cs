namespace Quib.Game;

/// <summary>
/// Where the parts of one level run meet, and the run's rules. Every operation changes the run first, then tells
/// whoever listens.
/// </summary>
public static partial class GameController
{
    const string StarTag = "star";

    /// <summary>Set once the level has been left, until the next one starts. What its leftovers do is not counted.</summary>
    static bool s_left;

    public static Signal loadMapEvent { get; private set; } = new();

    /// <summary>The level exists: the stars that it holds.</summary>
    public static Signal<int> initUIEvent { get; private set; } = new();

    public static Signal levelLoadedEvent { get; private set; } = new();

    /// <summary>The view has opened on the level.</summary>
    public static Signal readyEvent { get; private set; } = new();

    public static Signal showProgressLevelEvent { get; private set; } = new();

    /// <summary>The level is left, and why. Only a forced quit overrides an earlier one.</summary>
    public static Signal<QuitGameReason, bool> quitEvent { get; private set; } = new();

    public static Signal playerWinEvent { get; private set; } = new();

    /// <summary>Whether the level that is playing still counts for the run.</summary>
    static bool IsPlaying => !s_left && MainModel.gameInfo is not null && MainModel.levelResult is not null;

    static GameInfo Info => MainModel.gameInfo;
    static LevelResult Result => MainModel.levelResult;

    internal static void Reset()
    {
        s_left = false;
        (loadMapEvent, initUIEvent, levelLoadedEvent, readyEvent) = (new(), new(), new(), new());
        (showProgressLevelEvent, quitEvent, playerWinEvent) = (new(), new(), new());
        ResetScore();
        ResetRevival();
        ResetRelays();
        ResetCamera();
        ResetHeroMotion();
    }

    /// <summary>Begins a run's bookkeeping when the level's scene starts, before the level is loaded.</summary>
    public static void Init()
    {
        s_left = false;
        ObjectFollowable.followableObjectsCollectedCount = 0;
        // Straight into play at a first start: a run at the saved position.
        if (MainModel.gameInfo is null)
            MainModel.InitGameInfo(ConfigLoader.instance.mapLevel, ConfigLoader.instance.worldLevel, PlayMode.Normal);
        updateHealthEvent.Raise(Info.health);
        loadMapEvent.Raise();
        updateTreasureKeyEvent.Raise(Info.treasureKeys, null, 0);
        updateHeartEvent.Raise(MainModel.totalHeart, null);
        STGameController.Init();
    }

    /// <summary>The level's content exists: its stars are counted and the interface is set up for it.</summary>
    public static void LevelReady()
    {
        // A level that finishes loading after it was left sets up nothing for the run that follows.
        if (!IsPlaying)
            return;
        var stars = Scene.FindTagged(StarTag).Count;
        Result.maxPoint = stars;
        initUIEvent.Raise(stars);
        updatePointEvent.Raise(Result.remainPoint, null, 0);
        levelLoadedEvent.Raise();
        MainController.UpdateHeart(0);
        if (Info.playMode == PlayMode.Normal)
            TrackingManager.StartLevel(Info.level, Info.world);
    }

    /// <summary>The view has opened. The road ahead is shown, except before the first level is passed.</summary>
    public static void Ready()
    {
        readyEvent.Raise();
        if (Info.playMode != PlayMode.Normal)
            return;
        if (Preferences.GetInt(DataKey.MAP_LEVEL) != 0 || Preferences.GetInt(DataKey.WORLD_LEVEL) != 0)
            ShowProgressLevel();
    }

    public static void ShowProgressLevel() => showProgressLevelEvent.Raise();

    public static void Quit(QuitGameReason reason, bool force)
    {
        s_left = true;
        quitEvent.Raise(reason, force);
    }

    public static void PlayerWin() => playerWinEvent.Raise();
}
