/*
 * Checks furniture objects by spawning them from templates, letting game time run and reading back
 * their children's transforms, sprites, labels and sounds. Spawn takes the small templates of
 * Added by file name without the extension. Objects that react frame by frame are given RunFrames
 * or RunSeconds between a change and its assertion. The level boards take their text from the
 * static MainModel, so those tests set it before spawning the board.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class FurnitureTests : LevelObjectTest
{
    protected override (string File, string Yaml)[] Added =>
        [
            ("hint-now.template", "extends: objects/furniture/hint\nObjectHint: { time: 0 }"),
            ("hint-later.template", "extends: objects/furniture/hint\nObjectHint: { time: 1 }"),
            (
                "cloud.template",
                "extends: objects/furniture/wood-cloud\nchildren: { middle: { SpriteRenderer: { size: [4.7, 1] } } }"
            ),
            ("ring.template", "ObjectShaping: { radius: 3 }\nchildren: { a: {}, b: {}, c: {} }"),
            (
                "path.template",
                "ObjectShaping: { shapeType: Polygon, localNodes: [[0, 0], [6, 0], [6, 4]] }\nchildren: { a: {} }"
            ),
            ("tracker-silent.template", "extends: objects/furniture/tracker"),
            (
                "to-ball.template",
                "extends: objects/furniture/arrow-target\nObjectArrowTarget: { angle: 40, target: SaveBall }"
            ),
        ];

    /// <summary>
    /// With time 0 the marker is up within 0.05 s; with time 1 it is still hidden after 0.5 s and
    /// up after 1.1 s. The hero stands there from the start, so the wait runs from the spawn.
    /// </summary>
    [Theory]
    [InlineData("hint-now", 0.05f, true)]
    [InlineData("hint-later", 0.5f, false)]
    [InlineData("hint-later", 1.1f, true)]
    public void A_hint_shows_to_a_hero_standing_in_it_once_its_time_has_come(string hint, float after, bool shown)
    {
        var hero = MakeHero(0, 0);
        var placed = Spawn(hint);
        RunSeconds(after);

        Assert.Equal(shown, placed.Find("marker")!.Active);
        WalkTo(hero, -50);
        Assert.False(placed.Find("marker")!.Active);
    }

    [Fact]
    public void A_plank_cloud_keeps_whole_units_with_its_ends_beside_them_and_a_box_a_little_wider()
    {
        var cloud = Spawn("cloud");

        // The asked width of 4.7 is cut down to 4 whole units. Each end sits half a unit beyond
        // the middle's edge, 4 / 2 + 0.5 = 2.5, and the box is 4 + 2 = 6 wide.
        Assert.Equal(new Vector2(4, 1), cloud.Find("middle")!.Require<SpriteRenderer>().Size);
        Assert.Equal(-2.5f, cloud.Find("left")!.Transform.LocalPosition.X);
        Assert.Equal(2.5f, cloud.Find("right")!.Transform.LocalPosition.X);
        Assert.Equal(new Vector2(6, 0.8f), cloud.Require<BoxCollider>().Size);
    }

    [Fact]
    public void Children_are_laid_round_a_circle_or_at_the_middles_of_equal_shares_of_a_path()
    {
        var ring = Spawn("ring", 10, 0);
        // Three children share the circle at 0, 120 and 240 degrees, starting on the right: at 120
        // degrees, 3 * cos = -1.5 and 3 * sin = 2.598. The positions are local, so spawning the
        // ring at x 10 does not shift them.
        Assert.Equal(
            [new(3, 0), new(-1.5f, 2.598f), new(-1.5f, -2.598f)],
            ring.Children.Select(child => Round(child.Transform.LocalPosition))
        );

        var path = Spawn("path", 10, 0);
        // The two legs measure 6 + 4 = 10. A single child owns the whole length and stands at its
        // middle, 5 along the first leg, which is world x 10 + 5 = 15.
        Assert.Equal(10, path.Require<ObjectShaping>().pathLength);
        Assert.Equal(new Vector2(15, 0), Round(path.Children[0].Transform.Position));
    }

    /// <summary>
    /// The limit is exclusive: 351 is widened to the full 360, while 350 is left as it was.
    /// </summary>
    [Theory]
    [InlineData(351, 360)]
    [InlineData(350, 350)]
    public void A_light_all_but_round_is_made_round(float outer, float made)
    {
        var lamp = new SceneObject("lamp");
        // The angle is set before the dummy is added, and no frame runs before the assertion, so
        // the rounding has to happen without waiting for an update.
        lamp.Add<PointLight>(light => light.OuterAngle = outer);
        // No frame runs before the assertion, so the rounding cannot wait for an update.
        lamp.Add<ObjectLampDummy>();

        Assert.Equal(made, lamp.Require<PointLight>().OuterAngle);
    }

    [Fact]
    public void A_beam_spans_its_ends_turning_toward_the_far_one_and_goes_when_an_end_does()
    {
        var beam = Spawn("objects/furniture/beam");
        var end = beam.Find("end")!;
        end.Transform.LocalPosition = new(0, 4);
        RunFrames();
        var trail = beam.Find("beam")!;
        // The length is right at once, but the turn takes time: after the first frames the beam is
        // still between its old direction and the 90 degrees that point straight up at the end.
        Assert.Equal(7, trail.Transform.LocalScale.X, 0.001f);
        Assert.InRange(trail.Transform.Rotation, 1, 89);
        RunSeconds(0.2f);
        Assert.Equal(90, trail.Transform.Rotation, 0.01f);

        // Ends this close together must give a length of exactly zero, not a negative scale that
        // would flip the beam.
        end.Transform.LocalPosition = new(0, 0.2f);
        RunFrames();
        Assert.Equal(0, trail.Transform.LocalScale.X);

        end.Destroy();
        RunFrames(2);
        Assert.False(trail.Exists);
    }

    [Fact]
    public void A_tracker_goes_at_its_first_touch_even_with_no_key_to_report()
    {
        // This template adds nothing to the stock tracker, so the touch has no key to report and
        // must still remove the object.
        var tracker = Spawn("tracker-silent");
        var hero = MakeHero();
        WalkTo(hero, 0);
        RunFrames();

        Assert.False(tracker.Exists);
    }

    /// <summary>
    /// Level 0 reads as the tutorial in normal play, but the same index in boss mode reads as the
    /// boss, so the mode is decisive before the number.
    /// </summary>
    [Theory]
    [InlineData(0, PlayMode.Normal, "Tutorial")]
    [InlineData(1, PlayMode.Normal, "Level 1")]
    [InlineData(0, PlayMode.Boss, "Boss")]
    public void A_level_board_names_the_level_being_played(int level, PlayMode mode, string name)
    {
        MainModel.InitGameInfo(level, 0, mode);
        var board = Spawn("objects/furniture/level-board");
        RunFrames();

        Assert.Equal(name, board.Find("name")!.Require<Label>().Text);
    }

    [Fact]
    public void A_target_marker_turns_its_arrow_shows_its_target_and_rings_once_as_the_hero_comes_up()
    {
        var hero = MakeHero(0, 0);
        var marker = Spawn("to-ball", 10);
        RunFrames();
        Assert.Equal(40, marker.Find("arrow")!.Transform.LocalRotation, 0.01f);
        Assert.Equal("target-ball", marker.Find("board/bob/picture")!.Require<SpriteRenderer>().Sprite?.Name);

        WalkTo(hero, 10);
        RunFrames(10);
        // Single proves that ten frames beside the marker started one sound and not one per frame.
        var rings = Scene.FindAll<AudioSource>().Where(source => source.Clip?.Name == "target").ToList();
        Assert.True(Assert.Single(rings).IsPlaying);
    }

    [Fact]
    public void A_level_board_outside_a_run_keeps_its_own_words()
    {
        MainModel.Reset();
        var board = Spawn("objects/furniture/level-board");
        // The label is written before the frames run, so a board that still filled in a name
        // without a run would overwrite it and fail here.
        board.Find("name")!.Require<Label>().Text = "Yard";
        RunFrames();

        Assert.Equal("Yard", board.Find("name")!.Require<Label>().Text);
    }

    /// <summary>
    /// Three decimals absorb float error from the trigonometry, so that vectors can be compared
    /// exactly: 2.598076 becomes 2.598.
    /// </summary>
    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3));
}
