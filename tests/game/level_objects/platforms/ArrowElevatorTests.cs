/*
 * Checks an elevator that shows its state with a lamp and an arrow, using a short lift added as a
 * template under the key "lift". One test sends the key's trigger directly and compares the climb
 * with the way back; the other lets a hero's weight on the plate send it. Lamp and arrow are read
 * straight after a trigger with no frame run between, so they have to change within that call.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ArrowElevatorTests : LevelObjectTest
{
    protected override (string File, string Yaml)[] Added =>
        [
            (
                "lift.template",
                """
                extends: objects/platforms/elevator-arrow
                STMovingPlatform: { speed: 20, localNodes: [[0, 0], [0, 2]], waitTimes: [0, 0] }
                ObjectElevatorArrow: { key: lift }
                """
            ),
        ];

    /// <summary>Where the arrow, drawn along +x, points.</summary>
    static Vector2 Arrow(SceneObject lift) => Vector2.UnitX.Rotated(lift.Find("lamp/arrow")!.Transform.LocalRotation);

    /// <summary>
    /// Compares by distance, as a rotated unit vector is seldom exact; the message shows where the
    /// arrow really pointed.
    /// </summary>
    static void Points(Vector2 way, SceneObject lift) =>
        Assert.True(Vector2.Distance(way, Arrow(lift)) < 1e-3f, $"{Arrow(lift)}");

    static string Lamp(SceneObject lift) => lift.Find("lamp")!.Require<SpriteRenderer>().Sprite!.Name;

    [Fact]
    public void It_climbs_lit_at_full_speed_drifts_back_dark_at_a_fifth_and_points_ahead_again_once_home()
    {
        var lift = Spawn("lift");
        RunFrames();
        Points(Vector2.UnitY, lift);
        Assert.Equal("lamp", Lamp(lift));

        GameController.DoTrigger("lift", true, null);
        Assert.Equal("lamp-lit", Lamp(lift));
        var up = RunUntil(() => lift.Transform.Position.Y >= 2);
        // A second press while it climbs is the same press.
        GameController.DoTrigger("lift", true, null);
        RunFrames(30);
        Assert.Equal(2, lift.Transform.Position.Y, 0.01f);

        GameController.DoTrigger("lift", false, null);
        Points(-Vector2.UnitY, lift);
        Assert.Equal("lamp", Lamp(lift));
        var down = RunUntil(() => lift.Transform.Position.Y <= 0);
        // RunUntil gives the frames it took. The cast keeps the division from being cut to a whole
        // number, and a fifth of the speed means five times the frames.
        Assert.Equal(5, (float)down / up, 0.2f);

        RunFrames(2);
        Points(Vector2.UnitY, lift);
    }

    [Fact]
    public void The_hero_on_its_deck_presses_its_plate_and_sends_it_up()
    {
        var lift = Spawn("lift");
        var hero = MakeHero();
        RunFrames();

        WalkTo(hero, 0, 0.05f);

        Assert.True(lift.Find("plate")!.Require<ObjectSwitchPress>().IsOn);
        Assert.Equal("lamp-lit", Lamp(lift));
        RunFrames(10);
        Assert.True(lift.Transform.Position.Y > 0);
    }
}
