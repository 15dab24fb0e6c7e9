/*
 * Tests spawners that make copies on a key or on a timer, and an object that leaves a replacement
 * when destroyed. The copies are beads that fall under gravity, and the spawner's own destroyer
 * takes them away unless a test switches it off. Two counts matter and can differ: Beads finds the
 * live beads in the scene, while SpawnedObjectList holds those that fill a place under the
 * spawner's cap.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class SpawnerTests : LevelObjectTest
{
    /// <summary>
    /// The "empty" spawner shares the key "more" but names nothing to spawn, so the keyed test also
    /// shows that it adds no beads. The timed one sets neither key nor cap and takes both from the
    /// template it extends.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            ("bead.template", "name: bead\nBody: { kind: dynamic }\nCircleCollider: { radius: 0.2 }"),
            (
                "keyed.template",
                "extends: objects/waves/spawner\nObjectSpawner: { key: more, maxAmount: 2, objectToSpawn: bead }"
            ),
            ("timed.template", "extends: objects/waves/spawner\nObjectSpawner: { objectToSpawn: bead }"),
            ("empty.template", "extends: objects/waves/spawner\nObjectSpawner: { key: more }"),
            ("statue.template", "ObjectDummy: { dummyObject: rubble }"),
            ("rubble.template", "name: rubble\nscale: [2, 2]"),
        ];

    static List<SceneObject> Beads() => [.. Scene.Objects.Where(item => item.IsLive && item.Name == "bead")];

    /// <summary>
    /// Presses the key and lets it go; a press asks the spawner for one copy.
    /// </summary>
    static void More()
    {
        GameController.DoTrigger("more", true, null);
        GameController.DoTrigger("more", false, null);
    }

    [Fact]
    public void A_keyed_spawner_at_its_cap_waits_until_a_copy_dies_is_taken_away_or_is_destroyed()
    {
        var spawner = Spawn("keyed", 3, 10).Require<ObjectSpawner>();
        Spawn("empty");
        RunFrames();
        More();
        More();
        More();
        RunFrames();
        Assert.Equal(2, Beads().Count);
        // Copies become siblings of the spawner, not its children.
        Assert.All(Beads(), bead => Assert.Equal(spawner.Object.Parent, bead.Parent));

        GameController.MonsterDead(Beads()[0]);
        More();
        RunFrames();
        // A copy reported dead gives up its place but is not destroyed by the report: three beads
        // live, and two of them count.
        Assert.Equal(3, Beads().Count);
        Assert.Equal(2, spawner.SpawnedObjectList.Count);

        // Destroyed by anything else, a copy still frees its place.
        spawner.SpawnedObjectList[0].Destroy();
        RunFrames();
        More();
        RunFrames();
        Assert.Equal(2, spawner.SpawnedObjectList.Count(copy => copy.Exists));

        // Falling into the destroyer below, both are taken away.
        RunSeconds(1.5f);
        // The bead that is left is the one reported dead earlier. It was no longer in the list, so
        // the destroyer did not take it.
        Assert.Empty(spawner.SpawnedObjectList);
        Assert.Single(Beads());
    }

    [Fact]
    public void A_timed_spawner_holds_at_most_its_cap_replaces_a_dead_copy_at_the_next_period_and_hears_no_key()
    {
        var spawner = Spawn("timed").Require<ObjectSpawner>();
        // Without this the falling beads would be taken away and the counts would not climb.
        spawner.Object.Find("destroyer")!.Active = false;
        RunFrames();
        // A timed spawner has no key: the empty next key of a cleared wave is not one.
        GameController.DoTrigger("", true, null);
        List<int> counts = [];
        for (var second = 1; second <= 22; second++)
        {
            RunSeconds(1);
            counts.Add(spawner.SpawnedObjectList.Count);
            if (second == 16)
                GameController.MonsterDead(spawner.SpawnedObjectList[0]);
        }

        // A copy comes every 5 s, at readings 5, 10 and 15, where the cap of 3 is reached. The
        // death follows reading 16, so readings 17 to 19 show 2, and the replacement waits for the
        // next period, at 20.
        Assert.Equal([0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 2, 2, 2, 3, 3, 3], counts);
    }

    [Fact]
    public void A_dummy_leaves_its_replacement_where_it_was_destroyed_but_none_once_the_level_is_left()
    {
        var statue = Spawn("statue", 4, 2);
        // Moved after spawning, so the rubble's place shows that the position at destruction
        // counts, not the one at the start.
        statue.Transform.Position = new(5, 3);
        statue.Destroy();
        RunFrames();
        var rubble = Scene.Objects.Single(item => item.IsLive && item.Name == "rubble");
        Assert.Equal((new(5, 3), new(2, 2)), (rubble.Transform.Position, rubble.Transform.LocalScale));

        var other = Spawn("statue");
        GameController.quitEvent.Raise(QuitGameReason.Back, false);
        other.Destroy();
        RunFrames();
        // Single still finds the first statue's rubble; a second one would make it fail.
        Assert.Single(Scene.Objects, item => item.IsLive && item.Name == "rubble");
    }
}
