/*
 * Strikes levers with the hero's blow and checks the arm's angle, IsOn and the keys fired. The arm
 * rests at 45 when off and at -45 when on. Levers with the same key move together, but only the
 * struck one fires.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class STObjectSwitchTests : PlayedObjectTest
{
    readonly List<string> m_fired = [];

    public STObjectSwitchTests() =>
        Ear.Make().Listen(GameController.triggerEvent, (key, state, _) => m_fired.Add($"{key} {state}"));

    protected override (string File, string Yaml)[] Added =>
        [
            ("struck.template", "extends: objects/levers/struck-lever\nSTObjectSwitch: { keys: [a, b] }"),
            (
                "always.template",
                "extends: objects/levers/struck-lever\nSTObjectSwitch: { keys: [a], alwaysTrue: true }"
            ),
            ("mirror.template", "extends: objects/levers/struck-lever\nSTObjectSwitch: { keys: [m] }"),
        ];

    static float Arm(SceneObject lever) => lever.Find("arm")!.Transform.LocalRotation;

    [Theory]
    [InlineData("struck", "a True,b True,a False,b False")]
    [InlineData("always", "a True,a True")]
    public void Each_blow_flips_the_lever_and_swings_its_arm_to_the_other_side(string template, string fired)
    {
        var lever = Spawn(template, 1.3f);
        RunFrames();
        Strike();
        Assert.Equal(-45, Arm(lever), 0.01f);
        Assert.True(lever.Require<STObjectSwitch>().IsOn);

        Strike();
        Assert.Equal(45, Arm(lever), 0.01f);
        Assert.Equal(fired.Split(','), m_fired);
    }

    [Fact]
    public void A_lever_of_the_same_group_copies_the_swing_and_a_reset_stops_it_where_it_began()
    {
        var lever = Spawn("mirror", 1.3f);
        var follower = Spawn("mirror", 20);
        RunFrames();
        Strike();
        Assert.Equal(-45, Arm(follower), 0.01f);
        Assert.True(follower.Require<STObjectSwitch>().IsOn);
        Assert.Equal(["m True"], m_fired);

        Strike();
        // Strike returns with the swing finished, so a plain tap starts this third one, and the
        // reset comes while the arm is between 45 and -45.
        Tap(Key.S);
        RunUntil(() => Arm(lever) < 40, withinSeconds: 1);
        lever.Send("ResetState");
        RunSeconds(0.5f);
        // Half a second on, the arm is back at 45 and has not carried on to the other side.
        Assert.Equal((45f, false), (Arm(lever), lever.Require<STObjectSwitch>().IsOn));
    }
}
