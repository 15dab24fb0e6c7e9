namespace Quib.Game;

public sealed partial class ConfigLoader
{
    /// <summary>The index, within its world, of the level that the player has reached.</summary>
    public int mapLevel
    {
        get => Reached(DataKey.MAP_LEVEL);
        set => Preferences.Save(DataKey.MAP_LEVEL, value);
    }

    /// <summary>The world that the player has reached. It keeps counting as the list of worlds repeats.</summary>
    public int worldLevel
    {
        get => Reached(DataKey.WORLD_LEVEL);
        set => Preferences.Save(DataKey.WORLD_LEVEL, value);
    }

    /// <summary>The highest open floor of the tower.</summary>
    public int mapLevelSurvival
    {
        get => Reached(DataKey.MAP_LEVEL_SURVIVAL);
        set => Preferences.Save(DataKey.MAP_LEVEL_SURVIVAL, value);
    }

    /// <summary>
    /// The floor, counted from 1, that has been cleared and not yet paid for; 0 when none is. It is saved with the
    /// progress that the floor raised, so that its reward outlasts a game closed before the claim.
    /// </summary>
    public int owedTowerFloor
    {
        get => Reached(DataKey.TOWER_FLOOR_REWARD_OWED);
        set => Preferences.Save(DataKey.TOWER_FLOOR_REWARD_OWED, value);
    }

    /// <summary>The floor owed, while it is one of the tower's: a damaged save may name any floor.</summary>
    public SurvivalLevelConfig? owedTowerLevel => survivalLevels.ElementAtOrDefault(owedTowerFloor - 1);

    /// <summary>1 for each claimed chest, by its floor. Reading gives a copy.</summary>
    public Dictionary<string, int> towerRewardStatus
    {
        get => PrefsExtension.GetDictionary(DataKey.TOWER_REWARD_STATUS, ":0");
        set
        {
            PrefsExtension.SetDictionary(DataKey.TOWER_REWARD_STATUS, value);
            Preferences.Save();
        }
    }

    /// <summary>The running number of the level that the player has reached.</summary>
    public int fakeMapLevel => GetFakeLevelIndex(mapLevel, worldLevel);

    public WorldLevelConfig currentWorld => WorldAt(worldLevel);

    public bool IsReplay(int world, int level) => world != worldLevel || level != mapLevel;

    /// <summary>The best stars of each level. A malformed entry reads as 0, so that later levels keep theirs.</summary>
    public List<int> LoadPoints(int world) =>
        [.. PrefsExtension.GetNumbers(DataKey.WorldPoint(world)).Select(stars => stars ?? 0)];

    public void SavePoint(int world, int level, int point)
    {
        var points = LoadPoints(world);
        if (level < points.Count)
            points[level] = Math.Max(points[level], point);
        else
            points.Add(point);
        SavePoints(world, points);
    }

    /// <summary>Records a completed or skipped level of the journey, and moves on unless it was a replay.</summary>
    public void SaveMapLevel(int level, int world, int point, PlayMode playMode)
    {
        if (playMode != PlayMode.Normal)
            return;

        SavePoint(world, level, point);
        if (!IsReplay(world, level))
            SkipLevel(level, world);
    }

    public void SkipLevel(int level, int world)
    {
        if (world < worldLevel || (world == worldLevel && level < mapLevel))
            return;

        if (level < currentWorld.levels.Count - 1)
            mapLevel++;
        else
            (mapLevel, worldLevel) = (0, worldLevel + 1);
    }

    /// <summary>Jumps to a level. All that is passed over reads as played without stars.</summary>
    public void CheatLevel(int level, int world)
    {
        worldLevel = world;
        mapLevel = Math.Min(level, WorldAt(world).levels.Count - 1);
        for (var passed = 0; passed <= world; passed++)
        {
            var points = LoadPoints(passed);
            while (points.Count < WorldAt(passed).levels.Count)
                points.Add(0);
            SavePoints(passed, points);
        }
    }

    /// <summary>A damaged save may hold a negative number, which no list can be indexed by.</summary>
    static int Reached(string key) => Math.Max(0, Preferences.GetInt(key));

    static void SavePoints(int world, List<int> points)
    {
        PrefsExtension.SetNumbers(DataKey.WorldPoint(world), points);
        Preferences.Save();
    }
}
