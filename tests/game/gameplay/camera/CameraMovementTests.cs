/*
 * Runs the camera rig in a small level and checks following, zoom, revival, offset zones,
 * background fades and weather. The constructor spawns the rig, starts the level and lets the view
 * settle, so each test begins with the hero at rest and the camera at size 6. Tests then move the
 * hero or call GameController's static methods, run frames, and read the camera, confiner or
 * background objects. The last test repeats whole levels to show that nothing stays subscribed or
 * alive.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CameraMovementTests : RunTest
{
    // The player camera is 5 high in the template, and starts at 1.2 times that.
    const string Rig = """
        children:
          camera:
            Camera: {}
            CameraDirector: {}
            ImpulseSource: {}
            ContinuousImpulse: {}
            STCameraMovement:
              scale: 1.2
              cameraFollowTarget: ../target
              camera: ../player
              shaker: .
              shakerLoop: .
              background: ../background
          player: { VirtualCamera: { size: 5, follow: ../target }, CameraConfiner: {} }
          target: {}
          background: { children: { far: { BackgroundParallax: { parallaxEffect: 0.5 }, SpriteRenderer: { sprite: sky.blue } } } }
        """;

    /// <summary>
    /// The two borders do not overlap, so a point such as (220, 0) belongs to the cave alone.
    /// </summary>
    const string Level = """
        children:
          hero: { tag: Player }
          border: { CameraBorder: { points: [[-100, -100], [100, -100], [100, 100], [-100, 100]] } }
          cave: { CameraBorder: { points: [[200, -10], [240, -10], [240, 10], [200, 10]] } }
        """;

    readonly Camera m_camera;
    readonly SceneObject m_hero;

    public CameraMovementTests()
        : base(
            Level,
            "backgrounds: [{ season: Winter, background: snow }]",
            ("rig.template", Rig),
            ("snow.template", "children: { flakes: { BackgroundParallax: {}, SpriteRenderer: { sprite: sky.blue } } }"),
            ("sky.sprites", "members: { blue: { size: [40, 20], pivot: [20, 10] } }")
        )
    {
        Stage.ScreenSize = new(1600, 900);
        // The rig is spawned before the level starts, so it is already there when the level's
        // first events are raised.
        var rig = Catalogue.Get<Template>("rig")!.Spawn();
        m_camera = rig.Find("camera")!.Require<Camera>();
        Play(0, 0);
        // The hero comes with the level, so it can only be found after Play.
        m_hero = Scene.Objects.Single(item => item.Name == "hero");
        RunSeconds(1);
    }

    float Height => m_camera.Transform.Position.Y;

    [Fact]
    public void The_camera_stays_while_the_hero_jumps_and_follows_a_fall_or_a_climb_at_once()
    {
        Assert.Equal(0, Height, 0.01);
        // The template's 5 times the scale of 1.2.
        Assert.Equal(6, m_camera.Size, 0.001);

        // A rise of 3.9 counts as a jump and leaves the view alone; a rise of 4 is followed as a
        // climb.
        m_hero.Transform.Position = new(0, 3.9f);
        RunSeconds(1);
        Assert.Equal(0, Height, 0.01);

        m_hero.Transform.Position = new(0, 4);
        RunSeconds(1);
        Assert.Equal(4, Height, 0.01);

        // A fall is followed although its 3 units are less than the climb needed.
        m_hero.Transform.Position = new(0, 1);
        RunSeconds(1);
        Assert.Equal(1, Height, 0.01);

        // Landing on a ledge a little higher brings the view up to it.
        m_hero.Transform.Position = new(0, 2.5f);
        // The rise of 1.5 alone is too small to move the view, so the landing height has to be
        // announced.
        GameController.UpdateTargetYCamera(2.5f);
        RunSeconds(1);
        Assert.Equal(2.5f, Height, 0.01);
    }

    [Fact]
    public void The_follow_lags_by_its_smoothing_time_which_grows_with_the_zoom()
    {
        // A critically damped follow covers about 59 % of a step in its smoothing time: 14 frames at 1.2 times the size.
        m_hero.Transform.Position = new(10, 0);
        RunFrames(14);
        Assert.InRange(m_camera.Transform.Position.X, 5.5, 6.1);

        // Doubling the zoom doubles the smoothing time, so about 29 frames now cover the share of
        // the step that 14 covered before.
        GameController.ZoomCamera(2, 0);
        RunFrames();
        Assert.Equal(12, m_camera.Size, 0.001);
        m_hero.Transform.Position = new(0, 0);
        RunSeconds(4);
        // Measured from where the camera really came to rest, which may not be exactly 0.
        var start = m_camera.Transform.Position.X;
        m_hero.Transform.Position = new(10, 0);
        RunFrames(29);
        Assert.InRange(m_camera.Transform.Position.X - start, 5.5, 6.1);
    }

    [Fact]
    public void A_zoom_is_immediate_or_linear_and_a_return_to_one_ends_it()
    {
        GameController.ZoomCamera(0.5f, 0);
        RunFrames();
        // The factor applies to the rig's own size of 6, not to the current one, which is why a
        // later zoom to 1 returns to 6.
        Assert.Equal(3, m_camera.Size, 0.001);

        GameController.ZoomCamera(1, 1);
        RunSeconds(0.5f);
        // Halfway through a linear second from 3 to 6; the tolerance allows for a frame or so.
        Assert.Equal(4.5f, m_camera.Size, 0.1);
        RunSeconds(0.55f);
        Assert.Equal(6, m_camera.Size, 0.001);
    }

    [Fact]
    public void A_revival_raises_the_heart_after_half_a_second_and_gives_the_view_the_checkpoints_border()
    {
        var hearts = Ear.Hear(GameController.buffHeartEvent);
        var confiner = Scene.Find<CameraConfiner>()!;
        MainModel.UpdateHeart(1);
        // The checkpoint lies inside the cave's border, away from where the hero started.
        GameController.SavePoint(new(220, 0));
        GameController.RestartLevel();

        // Half a second is 30 frames, so the event is due in the very next one.
        RunFrames(29);
        Assert.Empty(hearts);
        RunFrames();
        Assert.Equal(["<220, 0>"], hearts);

        RunFrames(3);
        // The border is exchanged while the confiner is off, and the confiner comes back one frame
        // later.
        Assert.Equal(("cave", false), (confiner.Border!.Object.Name, confiner.Enabled));
        RunFrames();
        Assert.True(confiner.Enabled);
    }

    [Fact]
    public void Offset_zones_apply_the_first_entered_and_fall_back_to_the_base_offset()
    {
        var player = Scene.Find<VirtualCamera>()!;
        var (a, b) = (Zone(new(3, 1)), Zone(new(-2, 4)));

        GameController.ChangeCameraOffset(a, true);
        GameController.ChangeCameraOffset(b, true);
        // Long enough for the offset to finish its move.
        RunSeconds(2.1f);
        Assert.Equal(new Vector2(3, 1), player.Offset);

        // Entering a zone twice counts once: a single exit removes it, and the zone entered after
        // it takes over.
        GameController.ChangeCameraOffset(a, true);
        GameController.ChangeCameraOffset(a, false);
        RunSeconds(2.1f);
        Assert.Equal(new Vector2(-2, 4), player.Offset);

        GameController.ChangeCameraOffset(b, false);
        RunSeconds(2.1f);
        Assert.Equal(Vector2.Zero, player.Offset);
    }

    [Fact]
    public void A_season_without_a_background_changes_nothing_and_the_next_change_still_fades()
    {
        var old = Scene.Objects.Single(item => item.Name == "background");

        // The level lists a background for Winter only, so Lava finds none and the old one must
        // stay live.
        GameController.ChangeBackground(Season.Lava, 1);
        RunFrames();
        Assert.True(old.IsLive);

        GameController.ChangeBackground(Season.Winter, 1);
        RunSeconds(0.5f);
        var flakes = Scene.Objects.Single(item => item.Name == "flakes");
        var group = flakes.Parent!.Require<SortingGroup>();
        // The fade works on the group's opacity and leaves the sprites' own colours alone, as the
        // white below shows.
        Assert.InRange(group.Opacity, 0.1, 0.9);
        Assert.Equal(Color.White, flakes.Require<SpriteRenderer>().Color);
        RunSeconds(0.6f);
        // The old background is kept until the new one has fully covered it.
        Assert.False(old.Exists);
        Assert.Equal(1, group.Opacity);
    }

    [Fact]
    public void A_fade_cut_short_shows_whole_beneath_the_next_and_the_one_beneath_it_goes()
    {
        var first = Scene.Objects.Single(item => item.Name == "background");
        GameController.ChangeBackground(Season.Winter, 1);
        RunSeconds(0.5f);
        var halfway = Scene.Objects.Single(item => item.Name == "flakes").Parent!.Require<SortingGroup>();

        // The second change arrives halfway through the first, with three backgrounds in play. The
        // oldest goes at once, and the half-faded one jumps to full opacity at order -2, so that
        // the newcomer fades in over a whole picture.
        GameController.ChangeBackground(Season.Winter, 1);
        RunFrames();
        Assert.False(first.Exists);
        Assert.Equal((1f, -2), (halfway.Opacity, halfway.Order));
        RunSeconds(1.1f);
        // It goes in its turn once the newest has faded in.
        Assert.False(halfway.Object.Exists);
    }

    [Fact]
    public void Rain_greys_the_background_and_each_season_faded_in_after_it()
    {
        var sky = Scene.Objects.Single(item => item.Name == "far").Require<SpriteRenderer>();
        GameController.UpdateWeather(Weather.Sunny);
        RunFrames();
        Assert.Equal(Color.White, sky.Color);

        GameController.UpdateWeather(Weather.Rain);
        RunFrames();
        var grey = new Color(0.62f, 0.62f, 0.62f, 1);
        Assert.Equal(grey, sky.Color);

        // This background is made after the rain began, so it must take on the grey without
        // another weather call.
        GameController.ChangeBackground(Season.Winter, 1);
        RunSeconds(1.1f);
        Assert.Equal(grey, Scene.Objects.Single(item => item.Name == "flakes").Require<SpriteRenderer>().Color);
    }

    [Fact]
    public void Fifty_levels_played_and_left_leave_no_listener_or_object_behind()
    {
        // Static events outlive a level, so a listener that is not removed stays in these counts.
        Func<int>[] hub =
        [
            () => GameController.zoomCameraEvent.ListenerCount,
            () => GameController.updateRevivalCameraEvent.ListenerCount,
            () => GameController.changeBackgroundEvent.ListenerCount,
            () => GameController.quitEvent.ListenerCount,
            () => GameController.initUIEvent.ListenerCount,
            () => GameController.levelLoadedEvent.ListenerCount,
            () => MainController.readySceneEvent.ListenerCount,
        ];
        // The baseline is taken with the constructor's level gone, the same state in which each
        // round ends.
        Leave();
        var (listeners, objects) = (hub.Sum(count => count()), Scene.Objects.Count());

        for (var round = 0; round < 50; round++)
        {
            Catalogue.Get<Template>("rig")!.Spawn();
            Play(0, round % 4);
            GameController.ZoomCamera(2, 1);
            GameController.ChangeBackground(Season.Winter, 1);
            GameController.ChangeCameraOffset(Zone(new(1, 1)), true);
            // Five frames are far less than the second that the zoom and the fade take, so the
            // level is left with both under way.
            RunFrames(5);
            Leave();
        }

        Assert.Equal(listeners, hub.Sum(count => count()));
        Assert.Equal(objects, Scene.Objects.Count());
    }

    /// <summary>Destroys all but what outlives a level.</summary>
    void Leave()
    {
        // Copied to a list first, because destroying a root changes the collection being walked.
        foreach (var root in Scene.Roots.Where(root => !root.Persistent).ToList())
            root.Destroy();
        // Destruction takes effect as a frame runs, so the counts are right only after this.
        RunFrames();
    }

    /// <summary>
    /// Makes a zone outside the level's template; it is not persistent, so Leave removes it too.
    /// </summary>
    static ObjectChangeCameraOffset Zone(Vector2 offset) =>
        new SceneObject("zone").Add<ObjectChangeCameraOffset>(zone => zone.offset = offset);
}
