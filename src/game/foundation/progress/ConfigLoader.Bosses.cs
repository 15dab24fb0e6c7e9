namespace Quib.Game;

public sealed partial class ConfigLoader
{
    const string BossWord = "boss";

    /// <summary>From the word "boss" up to the next underscore; empty for other levels.</summary>
    public static string GetBossName(string levelPath) =>
        levelPath.IndexOf(BossWord, StringComparison.OrdinalIgnoreCase) is >= 0 and var start
            ? levelPath[start..].Split('_')[0]
            : "";

    /// <summary>Each boss once, in the order of meeting. A rematch does not count toward later unlock levels.</summary>
    public List<BossInfo> GetAllBoss()
    {
        List<BossInfo> bosses = [];
        var count = 0;
        foreach (var level in worlds.SelectMany(world => world.levels))
        {
            var name = GetBossName(RemoteConfig.LevelPathFor(level.levelPath));
            if (bosses.Exists(boss => boss.bossName == name))
                continue;

            if (name != "")
                bosses.Add(new(name, count, FindBossAvatar(name)));
            count++;
        }

        return bosses;
    }

    public Sprite? FindBossAvatar(string bossName) => config.bossAvatars.Find(avatar => avatar.Name == bossName);

    /// <summary>The first boss at or after a level, going round the list of worlds.</summary>
    public MapInfo? GetNextBossLevel(int worldIndex, int levelIndex)
    {
        for (var ahead = 0; ahead <= worlds.Count; ahead++)
        {
            var world = (worldIndex + ahead) % worlds.Count;
            for (var level = ahead == 0 ? levelIndex : 0; level < worlds[world].levels.Count; level++)
                if (IsBossAt(world, level))
                    return new(world, level);
        }

        return null;
    }

    /// <summary>The place just after the last boss before a level, which may be one past its world's end.</summary>
    public MapInfo GetBeginLevelProgress(int worldIndex, int levelIndex)
    {
        var levelsBefore = GetFakeLevelIndex(levelIndex, worldIndex);
        if (levelsBefore <= 1)
            return new(0, 0);

        var (world, level) = (worldIndex % worlds.Count, levelIndex);
        for (; levelsBefore > 0; levelsBefore--)
        {
            if (--level < 0)
            {
                world = (world + worlds.Count - 1) % worlds.Count;
                level = worlds[world].levels.Count - 1;
            }

            if (IsBossAt(world, level))
                return new(world, level + 1);
        }

        return new(0, 0);
    }

    bool IsBossAt(int world, int level) => IsBossLevel(worlds[world].levels[level].levelPath);
}
