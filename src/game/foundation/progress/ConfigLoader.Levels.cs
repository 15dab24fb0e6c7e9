using System.Diagnostics;

namespace Quib.Game;

public sealed partial class ConfigLoader
{
    /// <summary>How often the list of worlds repeats before its levels go unnumbered.</summary>
    public const int MostPasses = 1000;

    public static bool IsBossLevel(string levelPath) =>
        levelPath.Contains(BossWord, StringComparison.OrdinalIgnoreCase);

    public static bool IsBonusLevel(string levelPath) =>
        levelPath.Contains("bonus", StringComparison.OrdinalIgnoreCase);

    public static bool IsSkinLevel(string levelPath) => levelPath.Contains("skin", StringComparison.OrdinalIgnoreCase);

    public static string GetLevelString(int world, int level, string prefix) =>
        instance.GetFakeLevelIndex(level, world) is not 0 and var number ? prefix + SavedText.Of(number) : "Tutorial";

    /// <summary>The running level number: how many levels come before this one. 0 for a place that does not exist.</summary>
    public int GetFakeLevelIndex(int level, int world)
    {
        if (world < 0 || world >= worlds.Count * MostPasses || level >= WorldAt(world).levels.Count)
            return 0;

        var before = 0;
        for (var earlier = 0; earlier < world; earlier++)
            before += WorldAt(earlier).levels.Count;
        return before + level;
    }

    public WorldLevelConfig? GetWorldByIndex(int index) => index % worlds.Count < 0 ? null : WorldAt(index);

    /// <summary>On the journey, an index past a world's end gives its last level; a boss or floor without a row gives none.</summary>
    public LevelConfig? GetLevel(int worldIndex, int levelIndex, PlayMode playMode) =>
        playMode switch
        {
            PlayMode.Normal => GetWorldByIndex(worldIndex) is { levels: var levels }
                ? levels[Math.Min(levelIndex, levels.Count - 1)]
                : null,
            PlayMode.Boss => config.bossLevels.ElementAtOrDefault(levelIndex) is { } boss
                ? new() { levelName = boss.bossName, levelPath = boss.levelPath }
                : null,
            PlayMode.Survival => survivalLevels.ElementAtOrDefault(levelIndex) is { } floor
                ? new() { levelName = floor.levelName, levelPath = floor.levelPath }
                : null,
            _ => throw new UnreachableException(),
        };

    /// <summary>The path of the level that the player has reached.</summary>
    public string GetCurrentLevel() =>
        RemoteConfig.LevelPathFor(GetLevel(worldLevel, mapLevel, PlayMode.Normal)!.levelPath);

    WorldLevelConfig WorldAt(int counter) => worlds[counter % worlds.Count];
}
