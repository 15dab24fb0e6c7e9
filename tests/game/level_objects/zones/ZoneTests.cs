/*
 * Tests zones that change the view, the season or the weather when the hero enters them, crosses
 * them or raises their key. The hero is made in the constructor and walked from place to place by
 * x. Effects are read either from the scene itself, such as a camera's size or the particles of
 * the rain, or from an ear on one of the GameController events. Tests that need a real view spawn
 * the level camera before the zone.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ZoneTests : LevelObjectTest
{
    readonly SceneObject m_hero;

    public ZoneTests() => m_hero = MakeHero();

    /// <summary>
    /// The narrow rain and the sunny zone share radius and rate, so any difference between them
    /// comes from the weather alone.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            ("keyed-showcase.template", "extends: objects/zones/showcase\nSTObjectTriggerVirtualCamera: { key: look }"),
            (
                "area.template",
                "extends: objects/zones/background\nSTObjectChangeBackground: { useArea: true }\nBoxCollider: { size: [4, 4], offset: [0, 2] }"
            ),
            ("narrow-rain.template", "extends: objects/zones/rain\nObjectWeather: { radius: 20, rate: 500 }"),
            ("wide-rain.template", "extends: objects/zones/rain\nObjectWeather: { radius: 300, rate: 3000 }"),
            ("sunny.template", "extends: objects/zones/rain\nObjectWeather: { weather: Sunny, radius: 20, rate: 500 }"),
        ];

    [Fact]
    public void A_zoom_zone_draws_the_real_camera_back_while_the_hero_is_inside_and_in_again_as_he_leaves()
    {
        Spawn("scenes/level-camera");
        Spawn("objects/zones/zoom", 10);
        // Gives the camera time to settle before its size is taken as the measure for the rest.
        RunSeconds(0.5f);
        var view = Scene.FindAll<VirtualCamera>().Single(camera => camera.Object.Name == "player-camera");
        var start = view.Size;

        WalkTo(m_hero, 10);
        RunSeconds(1);
        // One second is half of the blend to 1.5 times the size, hence 1.25. The tolerance is
        // wider here because the size is still changing.
        Assert.Equal(start * 1.25f, view.Size, 0.1f);
        RunSeconds(1.2f);
        Assert.Equal(start * 1.5f, view.Size, 0.01f);

        WalkTo(m_hero, 30);
        RunSeconds(2.2f);
        Assert.Equal(start, view.Size, 0.01f);
    }

    [Fact]
    public void A_showcase_runs_once_on_its_key_alone_and_holds_the_heros_control_for_its_blend_and_its_show()
    {
        // Hears the hero's control being taken as "False" and given back as "True".
        var input = Ear.Make().Hear(GameController.activeInputEvent);
        var showcase = Spawn("keyed-showcase", 10);
        var view = showcase.Find("view")!;
        RunFrames(2);

        // The hero stands in the zone from here on, and the empty input below shows that his touch
        // does not start a showcase that has a key.
        WalkTo(m_hero, 10);
        // An empty key is no key, and a key let go starts nothing.
        GameController.DoTrigger("", true, null);
        GameController.DoTrigger("look", false, null);
        Assert.Empty(input);

        GameController.DoTrigger("look", true, null);
        Assert.True(view.Active);
        // The readings at 5.9 s and 6.1 s enclose the moment when control returns, about 6 s after
        // the start.
        RunSeconds(5.9f);
        Assert.Equal(["False"], input);
        RunSeconds(0.2f);
        Assert.Equal(["False", "True"], input);
        Assert.False(view.Active);

        GameController.DoTrigger("look", true, null);
        // Still the two entries of the first run: the showcase does not run again on its key.
        Assert.Equal(2, input.Count);
    }

    [Fact]
    public void A_showcase_without_a_key_starts_at_the_first_touch_and_not_at_an_empty_key()
    {
        var input = Ear.Make().Hear(GameController.activeInputEvent);
        Spawn("objects/zones/showcase", 10);
        RunFrames(2);
        // The empty next key of a cleared wave is not its key.
        GameController.DoTrigger("", true, null);
        Assert.Empty(input);
        WalkTo(m_hero, 10);
        WalkTo(m_hero, 30);
        WalkTo(m_hero, 10);
        // One "False" after two entries: the second touch starts nothing.
        Assert.Equal(["False"], input);
    }

    [Fact]
    public void A_line_gives_a_season_by_the_side_he_crosses_it_from_an_area_one_inside_and_none_when_he_has_fallen_or_after_the_goal()
    {
        var seasons = Ear.Make();
        List<string> heard = [];
        seasons.Listen(GameController.changeBackgroundEvent, (season, _) => heard.Add($"{season}"));
        Spawn("objects/zones/background", 10);
        Spawn("area", 30);
        RunFrames(2);

        WalkTo(m_hero, 10.2f);
        WalkTo(m_hero, 20);
        WalkTo(m_hero, 9.8f);
        // The line stands at x 10. Just right of it, at 10.2, the hero brings Forest; walking on
        // to 20 adds nothing; just left of it, at 9.8, he brings Autumn.
        Assert.Equal(["Forest", "Autumn"], heard);

        heard.Clear();
        WalkTo(m_hero, 30);
        WalkTo(m_hero, 40);
        // The area is 4 wide around x 30, from 28 to 32. Being inside gives Forest and leaving it
        // gives Autumn, even though he leaves on the far side.
        Assert.Equal(["Forest", "Autumn"], heard);

        heard.Clear();
        // With no health left, neither the area nor the line may answer.
        STGameModel.m_hp = 0;
        WalkTo(m_hero, 30);
        WalkTo(m_hero, 10);
        Assert.Empty(heard);

        // Health is restored first, so that the finish alone can be what silences the zones.
        STGameModel.m_hp = 1;
        GameController.finishEvent.Raise(Vector2.Zero, Vector2.Zero);
        WalkTo(m_hero, 30);
        WalkTo(m_hero, 10);
        Assert.Empty(heard);
    }

    [Fact]
    public void A_path_zone_shows_its_own_view_on_the_level_cameras_target_while_the_hero_is_inside()
    {
        var target = Spawn("scenes/level-camera").Find("follow")!;
        var zone = Spawn("objects/zones/camera-path", 10);
        var view = zone.Find("view")!;
        RunFrames(2);
        // The zone's view is a camera of its own, but it has taken over the target that the level
        // camera follows.
        Assert.Same(target, view.Get<VirtualCamera>()!.Follow);

        WalkTo(m_hero, 10);
        Assert.True(view.Active);
        WalkTo(m_hero, 30);
        Assert.False(view.Active);
    }

    [Fact]
    public void A_season_line_of_the_hearts_waits_from_their_running_out_to_the_revival()
    {
        List<string> heard = [];
        Ear.Make().Listen(GameController.changeBackgroundEvent, (season, _) => heard.Add($"{season}"));
        Spawn("objects/zones/background-hearts", 10);
        RunFrames(2);

        // Stands for the hearts running out; until the revival event the line stays silent.
        GameController.ballHurtEvent.Raise(true);
        WalkTo(m_hero, 9.8f);
        // Takes him off the line, so that the walk after the revival is a new touch.
        WalkTo(m_hero, 0);
        Assert.Empty(heard);

        // Both his colliders count here, each bringing the same season.
        GameController.updateRevivalCameraEvent.Raise(Vector2.Zero);
        WalkTo(m_hero, 9.8f);
        Assert.Equal(["Autumn"], heard.Distinct());
    }

    [Theory]
    [InlineData("narrow-rain", true)]
    [InlineData("sunny", false)]
    public void Only_rain_falls_over_the_zones_width_greying_and_sounding_once(string zone, bool rains)
    {
        Spawn("scenes/level-camera");
        var weather = Ear.Make().Hear(GameController.updateWeatherEvent);
        // The first lies wholly in the view of the camera, which settles at x -50 here.
        var drops = Spawn(zone, -50).Find("rain")!.Find("drops")!.Require<Particles>();
        Spawn(zone, 200);
        RunFrames(2);

        Assert.Equal(20, drops.Area.X);
        // Rain takes the zone's rate of 500; the sunny zone leaves the particles at the 3000 they
        // came with. The width is set to 20 in both cases.
        Assert.Equal(rains ? 500 : 3000, drops.Rate);
        Assert.Equal((rains, rains), (drops.Object.Parent!.Active, drops.IsPlaying));
        // Both rain zones announce their weather, hence two entries, but the sound loops once for
        // the two together.
        Assert.Equal(rains ? ["Rain", "Rain"] : [], weather);
        Assert.Equal(rains ? 1 : 0, LiveLoops("rain"));
    }

    [Fact]
    public void Rain_wider_than_the_view_falls_only_over_what_the_camera_sees_and_a_margin_at_the_same_density()
    {
        Spawn("scenes/level-camera");
        var drops = Spawn("wide-rain").Find("rain")!.Find("drops")!.Require<Particles>();
        RunFrames(2);

        var view = Camera.Main!.View;
        // The zone is far wider than the view, so the rain is cut to the view's width and 6 more
        // on either side.
        Assert.Equal(view.Size.X + 12, drops.Area.X, 3);
        // Density is kept by scaling the rate with the width: 3000 over 300 is 10 for each unit,
        // so an area 40 wide would get 400.
        Assert.Equal(3000 * drops.Area.X / 300, drops.Rate, 1);
        Assert.Equal(view.Center.X, drops.Transform.Position.X, 3);
    }
}
