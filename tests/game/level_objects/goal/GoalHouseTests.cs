/*
 * Walks the hero in and out of the goal house and watches the door's current animation, the number
 * of live wheel loops and the finish events. The constructor places both and starts listening, so
 * m_finishes covers the whole test. The approach child works the door; the finish does not depend
 * on it.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class GoalHouseTests : LevelObjectTest
{
    const string Wheel = "goal-wheel";

    readonly SceneObject m_hero;
    readonly SceneObject m_house;
    readonly List<string> m_finishes = [];

    public GoalHouseTests()
    {
        m_hero = MakeHero();
        m_house = Spawn("objects/goal-house/goal-house", 20);
        Ear.Make().Listen(GameController.finishEvent, (start, end) => m_finishes.Add($"{start} {end}"));
    }

    Skeleton Look => m_house.Find("look")!.Require<Skeleton>();

    string Door => Look.Current()?.Name ?? "";

    [Fact]
    public void The_door_opens_as_the_hero_comes_near_and_walking_in_finishes_the_level_once()
    {
        WalkTo(m_hero, 16);
        Assert.Equal("open", Door);
        RunSeconds(1);
        Assert.Equal(("open2", 1), (Door, LiveLoops(Wheel)));

        WalkTo(m_hero, 20);
        WalkTo(m_hero, 22);
        WalkTo(m_hero, 20);
        // The hero reached the house three times, at 20, 22 and 20 again, but only the first may
        // report.
        Assert.Equal(["<18.5, 0> <20, 0>"], m_finishes);
        Assert.Equal(0, LiveLoops(Wheel));

        // The house is done with; leaving its approach no longer shuts the door.
        WalkTo(m_hero, -50);
        Assert.Equal("open2", Door);
    }

    [Fact]
    public void Leaving_while_the_door_opens_shuts_it_and_no_wheel_turns()
    {
        WalkTo(m_hero, 16);
        WalkTo(m_hero, -50);
        // This second is long enough for an uninterrupted opening to reach "open2" and start the
        // wheel, so a late start would show.
        RunSeconds(1);

        Assert.Equal(("close", 0), (Door, LiveLoops(Wheel)));
    }

    [Fact]
    public void Coming_back_after_an_opening_leaves_one_wheel_turning()
    {
        WalkTo(m_hero, 16);
        RunSeconds(1);
        WalkTo(m_hero, -50);
        // The loop is still live just after he leaves, so coming back could leave two if the old
        // one were not dealt with.
        Assert.Equal(("close", 1), (Door, LiveLoops(Wheel)));

        WalkTo(m_hero, 16);
        RunSeconds(1);
        Assert.Equal(("open2", 1), (Door, LiveLoops(Wheel)));
    }

    [Fact]
    public void The_house_finishes_the_level_with_its_door_shut_and_takes_no_other_collider()
    {
        var crate = new SceneObject("crate") { Transform = { Position = new(20, 0) } };
        crate.Add<BoxCollider>(box => box.IsTrigger = true);
        RunFrames(2);
        Assert.Empty(m_finishes);

        // With its approach off, nothing opens the door before the hero arrives.
        m_house.Find("approach")!.Active = false;
        WalkTo(m_hero, 20);
        Assert.Single(m_finishes);
    }
}
