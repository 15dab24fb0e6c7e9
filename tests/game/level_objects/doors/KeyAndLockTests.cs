/*
 * Follows keys from the moment the hero touches them, through floating behind him, to the lock
 * they open. A touched key becomes his only after a short delay, so tests check Run.HasKey on both
 * sides of a wait. The place a key takes in the line comes from a counter that goes up with each
 * key taken and starts again with GameController.Init.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class KeyAndLockTests : PlayedObjectTest
{
    protected override (string File, string Yaml)[] Added =>
        [
            ("red-key.template", "extends: objects/doors/key\nSTObjectKey: { key: red }"),
            ("red-lock.template", "extends: objects/doors/lock\nObjectDoorKey: { key: red }"),
        ];

    /// <summary>How far a follower floats from where it should, a place behind the hero and at his head's height.</summary>
    static float Astray(SceneObject key, SceneObject hero, int place) =>
        Vector2.Distance(new Vector2(-place, 2), key.Transform.Position - hero.Transform.Position);

    [Fact]
    public void The_hero_takes_the_key_it_follows_him_to_its_lock_flies_in_and_the_halves_part()
    {
        var counts = new List<int>();
        Ear.Make().Listen(GameController.keyPickupEvent, counts.Add);
        var key = Spawn("red-key", 3, 1);
        var gate = Spawn("red-lock", 14);
        RunFrames();
        HoldUntil(Key.Right, () => HeroX > 3);
        Assert.False(Run.HasKey("red"));
        RunSeconds(0.5f);
        Assert.True(Run.HasKey("red"));
        Assert.Equal([1], counts);

        // Left standing, the key settles a unit behind him at head height.
        RunSeconds(15);
        Assert.InRange(Astray(key, Hero, 1), 0, 0.05f);

        HoldUntil(Key.Right, () => !key.Exists, withinSeconds: 3);
        Assert.True(gate.Require<ObjectDoorKey>().IsOpen);
        // The event carries the number of keys held: 1 when taken, 0 once the lock has used it.
        Assert.Equal([1, 0], counts);
        RunSeconds(0.5f);
        Assert.Equal(
            (2.5f, -2.5f),
            (gate.Find("top")!.Transform.LocalPosition.Y, gate.Find("bot")!.Transform.LocalPosition.Y)
        );
        // The lock stood at 14, so passing 16 shows that it no longer bars the way.
        HoldUntil(Key.Right, () => HeroX > 16);
    }

    [Fact]
    public void A_hero_who_reaches_the_lock_before_the_key_is_his_calls_it_once_it_is()
    {
        var key = Spawn("red-key", 3, 1);
        // The lock is close enough for the hero to reach it during the key's delay. It must open
        // later without a second touch.
        var gate = Spawn("red-lock", 4.5f);
        RunFrames();
        HoldUntil(Key.Right, () => HeroX > 3);
        Assert.False(Run.HasKey("red"));

        RunSeconds(1.5f);
        Assert.False(key.Exists);
        Assert.True(gate.Require<ObjectDoorKey>().IsOpen);
        Assert.False(Run.HasKey("red"));
    }

    [Fact]
    public void Keys_line_up_behind_the_hero_in_the_order_taken_and_a_used_key_keeps_its_place()
    {
        var first = Spawn("red-key", 3, 1);
        var second = Spawn("objects/doors/key", 6, 1);
        RunFrames();
        HoldUntil(Key.Right, () => HeroX > 6);
        RunSeconds(30);
        Assert.InRange(Astray(first, Hero, 1), 0, 0.05f);
        Assert.InRange(Astray(second, Hero, 2), 0, 0.05f);

        // Sends the red key to a point with no lock there; it is used up all the same.
        GameController.ActiveKey("red", new(20, 5));
        RunSeconds(1);
        var third = Spawn("red-key", 7.5f, 1);
        RunFrames();
        HoldUntil(Key.Right, () => HeroX > 8);
        // One key is left behind the hero, yet the new one gets place 3 and not 2: the place of
        // the used key is not given out again.
        Assert.Equal((false, 3), (first.Exists, third.Require<STObjectKey>().index));

        // The next level counts its followers afresh.
        GameController.Init();
        var next = Spawn("objects/doors/key", 10, 1);
        RunFrames();
        HoldUntil(Key.Right, () => HeroX > 10);
        Assert.Equal(1, next.Require<STObjectKey>().index);
    }
}
