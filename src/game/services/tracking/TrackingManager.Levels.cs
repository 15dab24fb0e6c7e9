namespace Quib.Game;

public sealed partial class TrackingManager
{
    /// <summary>Only the first levels get events of their own.</summary>
    const int MostNumbered = 50;

    public static void StartLevel(int level, int world) => Start("LEVEL_START", NumberOf(level, world));

    public static void CompleteLevel(int level, int world) => Complete("COMPLETE_LEVEL", NumberOf(level, world));

    /// <summary>For a floor of the tower, counted from 0.</summary>
    public static void StartLevelTower(int level) => Start("TOWER_START_LEVEL", level);

    /// <inheritdoc cref="StartLevelTower"/>
    public static void CompleteLevelTower(int level) => Complete("TOWER_COMPLETE_LEVEL", level);

    public static void CompleteBossLevel(int levelIndex) => Report("COMPLETE_BOSS_LEVEL", Level(levelIndex));

    public static void FailLevel(int level, int world) => Report("FAIL_LEVEL", Level(NumberOf(level, world)));

    public static void ReviveLevel(int level, int world) => Report("WATCH_AD_REVIVE", Level(NumberOf(level, world)));

    public static void SkipLevelHome(int level, int world) =>
        Report("WATCH_AD_SKIP_LEVEL", Level(NumberOf(level, world)));

    public static void SkipLevelInGame(int level, int world) =>
        Report("WATCH_AD_INGAME_SKIP_LEVEL", Level(NumberOf(level, world)));

    public static void CutsceneBoardSave(int level, int world) =>
        Report("IMPRESSION_INGAME_CUTSCENE_BOARD_SAVE", Level(NumberOf(level, world)));

    public static void ImpressionNPCSaler(int level, int world) =>
        Report("IMPRESSION_INGAME_NPC_SALER", Level(NumberOf(level, world)));

    public static void PlayBoss(int levelIndex) => Report("INTERSTITIAL_PLAY_BOSSES", Level(levelIndex));

    public static void IngameAction(string key) => Report("INGAME_ACTION", EventParameter.Of("ingame_action", key));

    /// <summary>The numbered start is sent at once; it does not wait for the back end.</summary>
    static void Start(string name, int number)
    {
        if (number <= MostNumbered)
            SendAtOnce(name + "_" + SavedText.Of(number));
        Report(name, Level(number));
    }

    /// <summary>The numbered completion also goes to the social service, between its two queued copies.</summary>
    static void Complete(string name, int number)
    {
        if (number <= MostNumbered)
        {
            var numbered = name + "_" + SavedText.Of(number);
            AnalyticsLogEvent(numbered);
            SocialSdkManager.TrackingCompleteLevel(numbered);
            AttributionLogEvent(numbered);
        }

        Report(name, Level(number));
    }
}
