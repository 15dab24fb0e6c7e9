/*
 * Gathers what is wrong with a loaded level into one list, in the order in which the rules run.
 * Each ILevelPart first inspects itself; then the parts are compared with one another by the keys
 * they fire, hear and claim; last come the goal, the stars and the ways off the terrain. The baked
 * nodes and the loaded tree must describe the same level, because LevelPlaces joins the two to
 * give a problem its place. The helpers share nothing but that list, and only add to it.
 */
using Quib.Game;

namespace Quib.Workbench;

/// <summary>The rules that a whole level must keep, beyond those of each thing in it.</summary>
static class LevelRules
{
    /// <summary>Fired by a key on the keyboard while testing, so that a level must never answer it.</summary>
    const string TestKey = "key-test";

    /// <summary>
    /// Serves both as the sum a level must reach and as what a boss is credited with, so a change
    /// moves both sides of the comparison in CheckStars.
    /// </summary>
    const int StarsInALevel = 3;
    const string StarTag = "star";

    /// <param name="level">The baked level's nodes, which still point at the lines they came from.</param>
    /// <param name="root">The same level, loaded as the game loads it.</param>
    public static List<Problem> Check(MapNode level, SceneObject root)
    {
        var places = new LevelPlaces(level, root);
        // Null when the level has no rows of terrain; the checks for ground under the house and
        // for ways out are then passed over.
        var terrain = LevelTerrain.Of(level);
        List<Problem> problems = [];
        var parts = root.Tree.SelectMany(item => item.Components.OfType<ILevelPart>()).ToList();

        // The callback captures its own part, so whatever Inspect reports is placed at the part
        // that reported it.
        foreach (var part in parts)
            part.Inspect(new(message => problems.Add(new(places.Of(part), message))));
        CheckKeys(parts, places, problems);
        CheckSyncGroups(parts, places, problems);

        // One PracticeYard anywhere in the tree lifts the goal and star rules only; keys, sync
        // groups and terrain are still checked.
        if (!root.Tree.Any(item => item.Get<PracticeYard>() is not null))
        {
            CheckGoal(root, places, terrain, problems);
            CheckStars(root, places, problems);
        }

        // With no hero in the level, WaysOut searches from every cell that is not ground, so an
        // empty list makes the check wider, not void.
        if (terrain is not null)
            problems.AddRange(terrain.WaysOut(HeroCells(root)));
        return problems;
    }

    static void CheckKeys(List<ILevelPart> parts, LevelPlaces places, List<Problem> problems)
    {
        // Both sets cover the whole level before any part is judged, so the order of parts does
        // not matter and a part may answer its own key.
        var fired = parts.SelectMany(part => part.Fires).ToHashSet();
        var heard = parts.SelectMany(part => part.Hears).ToHashSet();
        foreach (var part in parts)
        {
            void Report(string message) => problems.Add(new(places.Of(part), message));

            if (part.Fires.Concat(part.Hears).Contains(TestKey))
                Report($"\"{TestKey}\" is fired by a key of the keyboard while testing; give a level a key of its own");
            // Distinct gives one report for a key that a part fires twice, but two parts firing
            // the same unanswered key get one each. The test key is left out because it was
            // reported above.
            foreach (var key in part.Fires.Where(key => key is not ("" or TestKey) && !heard.Contains(key)).Distinct())
                Report($"the key \"{key}\" is fired, but nothing in the level answers it");
            foreach (var key in part.Hears.Where(key => key is not ("" or TestKey) && !fired.Contains(key)).Distinct())
                Report($"the key \"{key}\" is answered, but nothing in the level fires it");
        }

        // Distinct works within a part, so claiming a key twice is no clash with itself. Three
        // parts that claim one key give three problems, each counting 3.
        var claims = parts.SelectMany(part =>
            part.Claims.Where(key => key != "").Distinct().Select(key => (key, part))
        );
        foreach (var shared in claims.GroupBy(claim => claim.key).Where(group => group.Count() > 1))
        foreach (var (key, part) in shared)
            problems.Add(
                new(
                    places.Of(part),
                    $"the key \"{key}\" is claimed by {shared.Count()} objects that must each have their own"
                )
            );
    }

    /// <summary>Whichever member of a group was moved last fires its own keys, so the members must share them.</summary>
    static void CheckSyncGroups(List<ILevelPart> parts, LevelPlaces places, List<Problem> problems)
    {
        // The runtime type is part of the group, so parts of different types with the same sync
        // key are not compared.
        var groups = parts.Where(part => part.SyncGroup is not null).GroupBy(part => (part.GetType(), part.SyncGroup));
        foreach (var group in groups)
        {
            // Sorting makes the order of keys irrelevant: "b", "a" and "a", "b" both become "a b".
            // Repeats do count, so "a a b" is another way.
            var ways = group.Select(part => string.Join(' ', part.Fires.Order(StringComparer.Ordinal))).Distinct();
            if (ways.Count() < 2)
                continue;
            foreach (var part in group)
                problems.Add(
                    new(
                        places.Of(part),
                        $"the sync key \"{group.Key.SyncGroup}\" joins {group.Count()} levers that fire different keys; give each lever that works alone its own"
                    )
                );
        }
    }

    static void CheckGoal(SceneObject root, LevelPlaces places, LevelTerrain? terrain, List<Problem> problems)
    {
        var homes = root.Tree.Select(item => item.Get<ObjectHome>()).OfType<ObjectHome>().ToList();
        if (homes.Count == 0)
            problems.Add(
                new(places.Level, "the level has no goal house; a yard to try moves in says so with PracticeYard")
            );
        // Without terrain the comparison is null == false, which does not hold, so no house is
        // reported. Several houses are allowed, and each is tested.
        foreach (var home in homes.Where(home => terrain?.IsFloorUnder(home.Transform.Position) == false))
            problems.Add(new(places.Of(home), "the goal house stands on no ground"));
    }

    static void CheckStars(SceneObject root, LevelPlaces places, List<Problem> problems)
    {
        // A boss carries the stars that its death pays, so the level's own are the rest.
        var stars = root.Tree.Count(item => item.Tag == StarTag && item.GetInParents<STObjectBoss>() is null);
        // Several bosses still count as one set of 3. A boss and one loose star make 4 and are
        // reported as 1 more; without a boss, just 3 loose stars pass.
        var fromBosses = root.Tree.Any(item => item.Get<STObjectBoss>() is not null) ? StarsInALevel : 0;
        if (stars + fromBosses != StarsInALevel)
            problems.Add(
                new(
                    places.Level,
                    fromBosses > 0
                        ? $"a boss gives the level's {StarsInALevel} stars, and it has {stars} more"
                        : $"the level has {stars} {(stars == 1 ? "star" : "stars")}, not {StarsInALevel}"
                )
            );
    }

    /// <summary>
    /// These are raw positions; the terrain turns them into cells itself, (2.7, 3.6) into (2, 4).
    /// </summary>
    static IEnumerable<Vector2> HeroCells(SceneObject root) =>
        root.Tree.Where(item => item.Get<STPlayerController>() is not null).Select(item => item.Transform.Position);
}
