/*
 * Puts the hero and crates on pressure plates and checks IsOn against the key events fired. A
 * plate fires True when it goes down and False when it is let go, not once for each body on it.
 * Crates are moved by setting their position, with a wait after each move for the contact to
 * register.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ObjectSwitchPressTests : PlayedObjectTest
{
    readonly List<string> m_fired = [];

    public ObjectSwitchPressTests() =>
        Ear.Make().Listen(GameController.triggerEvent, (key, state, _) => m_fired.Add($"{key} {state}"));

    protected override (string File, string Yaml)[] Added =>
        [
            ("plate-p.template", "extends: objects/levers/plate\nObjectSwitchPress: { key: p }"),
            ("one-way.template", "extends: objects/levers/plate\nObjectSwitchPress: { key: p, oneWayOnly: true }"),
        ];

    [Fact]
    public void A_plate_stays_down_until_the_hero_and_a_crate_have_both_left_and_fires_once_each_way()
    {
        var plate = Spawn("plate-p", 4).Require<ObjectSwitchPress>();
        var crate = Crate(3.4f);
        RunSeconds(0.3f);
        Assert.Equal(["p True"], m_fired);

        HoldUntil(Key.Right, () => HeroX > 3);
        RunSeconds(0.3f);
        // The hero is on the plate by now, so taking the crate away removes one of two loads and
        // must not release it. Destroying a crate counts as its leaving.
        crate.Destroy();
        RunFrames(2);
        Assert.True(plate.IsOn);

        HoldUntil(Key.Right, () => HeroX > 6);
        RunSeconds(0.3f);
        Assert.Equal(["p True", "p False"], m_fired);
        Assert.True(plate.Object.Find("look")!.Require<Skeleton>().IsPlaying("up"));
    }

    [Fact]
    public void A_one_way_plate_ignores_a_crate_from_below_and_lets_go_of_one_that_falls_through()
    {
        var plate = Spawn("one-way", 10, 2).Require<ObjectSwitchPress>();
        var lifted = Crate(10, 1.2f);
        // Without gravity the crate hangs where it is put, touching the plate from below.
        lifted.Require<Body>().GravityScale = 0;
        RunSeconds(0.3f);
        Assert.Empty(m_fired);

        lifted.Destroy();
        var dropped = Crate(10, 2.5f);
        dropped.Require<Body>().GravityScale = 0;
        RunSeconds(0.3f);
        Assert.True(plate.IsOn);
        // It leaves downward, below the plate's foot.
        dropped.Transform.Position = new(10, 0.5f);
        RunSeconds(0.3f);
        Assert.False(plate.IsOn);
        Assert.Equal(["p True", "p False"], m_fired);
    }

    [Fact]
    public void A_reset_plate_with_a_crate_still_on_it_stays_off_until_the_crate_comes_again()
    {
        var plate = Spawn("plate-p", 10).Require<ObjectSwitchPress>();
        var crate = Crate(10);
        RunSeconds(0.3f);
        plate.Object.Send("ResetState");
        RunSeconds(0.3f);
        Assert.False(plate.IsOn);

        crate.Transform.Position = new(14, 0.5f);
        RunSeconds(0.3f);
        crate.Transform.Position = new(10, 0.5f);
        RunSeconds(0.3f);
        Assert.True(plate.IsOn);
        // Two True in a row with no False between them: neither the reset nor the crate's leaving
        // afterwards fires anything.
        Assert.Equal(["p True", "p True"], m_fired);
    }
}
