/*
 * Has the hero run into hinged levers and reads back the arm's angle, IsOn and the keys fired. The
 * arm is moved by physics, so its angle decides the state, and a lever pushed over by other means
 * fires too. Levers in one group copy the last one touched; lever-c has a syncKey of its own and
 * so stays out.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ObjectSwitchTests : PlayedObjectTest
{
    readonly List<string> m_fired = [];

    public ObjectSwitchTests() =>
        Ear.Make().Listen(GameController.triggerEvent, (key, state, _) => m_fired.Add($"{key} {state}"));

    protected override (string File, string Yaml)[] Added =>
        [
            ("lever-a.template", "extends: objects/levers/lever-inverted\nObjectSwitch: { keys: [a] }"),
            ("plain-a.template", "extends: objects/levers/lever\nObjectSwitch: { keys: [a] }"),
            ("lever-b.template", "extends: objects/levers/lever-inverted\nObjectSwitch: { keys: [b] }"),
            ("lever-c.template", "extends: objects/levers/lever-inverted\nObjectSwitch: { keys: [c], syncKey: other }"),
        ];

    static ObjectSwitch Lever(float x, string name = "lever-a") => Spawn(name, x).Require<ObjectSwitch>();

    static float Arm(ObjectSwitch lever) => LeverPose.Around(lever.Object.Find("arm")!.Transform.LocalRotation);

    // An arm leans toward the side it is shoved from: the plain lever's to the right, the inverted one's to the left.
    [Theory]
    [InlineData("plain-a", -3, 320)]
    [InlineData("lever-a", 3, 42)]
    public void Running_into_the_arm_shoves_it_over_and_fires_on_and_shoving_it_back_fires_off(
        string lever,
        float x,
        float offAngle
    )
    {
        // The hinge lets the arm lean about 40 degrees either way of the upright.
        var onAngle = 360 - offAngle;
        var side = MathF.Sign(x);
        // A lever on the left is run into leftward, and multiplying by side lets one condition
        // serve both directions: for x = -3 it asks for HeroX below -5.
        var (toward, back) = side > 0 ? (Key.Right, Key.Left) : (Key.Left, Key.Right);
        var switcher = Lever(x, lever);
        RunFrames();
        HoldUntil(toward, () => switcher.IsOn);
        RunSeconds(1);
        Assert.Equal(["a True"], m_fired);
        // Comparing the shortest turn with 0 keeps angles on either side of the 0/360 seam close
        // together.
        Assert.Equal(0, Maths.ShortestTurn(onAngle, Arm(switcher)), 3f);
        // The arm may only turn; its foot must still be on the hinge after the shove.
        Assert.Equal(0, Vector2.Distance(new(x, 0.4f), switcher.Object.Find("arm")!.Transform.Position), 0.01f);

        // Fallen away from him, the arm lets him by; from the other side it leans his way and can be shoved back.
        HoldUntil(toward, () => HeroX * side > MathF.Abs(x) + 2);
        HoldUntil(back, () => !switcher.IsOn);
        RunSeconds(1);
        Assert.Equal(["a True", "a False"], m_fired);
        Assert.Equal(0, Maths.ShortestTurn(offAngle, Arm(switcher)), 3f);
    }

    [Fact]
    public void The_lever_last_touched_leads_its_group_and_the_others_follow_in_silence()
    {
        var leader = Lever(3);
        var follower = Lever(20, "lever-b");
        var stranger = Lever(30, "lever-c");
        RunFrames();
        HoldUntil(Key.Right, () => leader.IsOn);
        RunSeconds(0.5f);

        Assert.Equal((true, false), (follower.IsOn, stranger.IsOn));
        Assert.Equal(Arm(leader), Arm(follower), 0.01f);
        Assert.Equal(42, Arm(stranger), 1f);
        // The follower's own key "b" is missing although it is on: only the lever that was worked
        // reports.
        Assert.Equal(["a True"], m_fired);
    }

    [Fact]
    public void An_arm_knocked_over_before_any_lever_is_worked_still_fires()
    {
        var lever = Lever(10);
        RunFrames();
        // The arm is set straight to the on pose, 318, with no hero near it and no leader chosen
        // yet.
        lever.Object.Find("arm")!.Transform.LocalRotation = 360 - 42;
        RunSeconds(0.5f);

        Assert.True(lever.IsOn);
        Assert.Equal(["a True"], m_fired);
    }

    [Fact]
    public void A_reset_puts_the_arm_back_in_its_off_pose_without_firing()
    {
        var lever = Lever(3);
        RunFrames();
        HoldUntil(Key.Right, () => lever.IsOn);
        // He is moved off first, or he could shove the arm again after the reset.
        Hero.Transform.Position = new(-5, 0.1f);
        RunSeconds(0.5f);

        lever.Object.Send("ResetState");
        RunSeconds(1);
        Assert.False(lever.IsOn);
        Assert.Equal(["a True"], m_fired);
        Assert.Equal(42, Arm(lever), 1f);
    }
}
