/*
 * Drives a camera through its director, virtual cameras, confiner and shakes, and checks where it
 * ends up. The constructor builds a player camera that follows m_target; tests move the target or
 * add a rival camera, run frames, and read Position. Nothing moves until frames are run, so each
 * expectation follows a RunFrames, RunSeconds or RunUntil.
 */
namespace Quib.Tests;

public sealed class CameraTests : StageTest
{
    // A hall of 60 by 20 with a shaft, 10 wide, that rises from its right end. The view is 20 by 10.
    static readonly Vector2[] s_hall = [new(0, 0), new(0, 20), new(50, 20), new(50, 60), new(60, 60), new(60, 0)];

    readonly Camera m_camera;
    readonly CameraDirector m_director;
    readonly VirtualCamera m_player;
    readonly SceneObject m_target;

    public CameraTests()
    {
        // The screen is twice as wide as it is high. With Size 5, half the height of the view,
        // that gives a view of 20 by 10.
        Stage.ScreenSize = new(1000, 500);
        m_camera = new SceneObject("camera").Add<Camera>();
        m_director = m_camera.Object.Add<CameraDirector>();
        m_target = new("target");
        m_player = new SceneObject("player").Add<VirtualCamera>(player => (player.Size, player.Follow) = (5, m_target));
    }

    Vector2 Position => m_camera.Transform.Position;

    /// <summary>
    /// The damping of (1, 0) delays x alone. The target leaps 100 to the right, and after one
    /// second the camera has covered 99 of them, while y is at 10 + 2 at once.
    /// </summary>
    [Fact]
    public void Following_starts_on_the_target_and_then_catches_up_in_the_damping_time()
    {
        (m_player.Offset, m_player.Damping, m_target.Transform.Position) = (new(0, 2), new(1, 0), new(5, 0));
        RunFrames();
        Assert.Equal(new(5, 2), Position);
        // The right edge lies 10 from the centre, so x = 15 maps to the full 1000 pixels and the
        // middle height to 250.
        Assert.Equal(new(1000, 250), m_camera.WorldToViewport(new(15, 2)) * Screen.Size);
        Assert.Equal(new(-5, -3), m_camera.ViewportToWorld(Vector2.Zero));

        m_target.Transform.Position = new(105, 10);
        RunSeconds(1);
        AssertAt(104, 12);
    }

    /// <summary>
    /// In the hall the centre keeps 10 from the sides and 5 from floor and ceiling, so (2, 1)
    /// becomes (10, 5). The shaft is narrower than the view, so there x settles on its middle, 55,
    /// and y stops at 60 - 5.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 30, 10)]
    [InlineData(2, 1, 10, 5)]
    [InlineData(-40, 90, 10, 15)]
    [InlineData(30, 19, 30, 15)]
    [InlineData(58, 17, 50, 15)]
    [InlineData(51, 40, 55, 40)]
    [InlineData(59, 59, 55, 55)]
    public void The_view_stays_inside_its_border_and_is_centred_where_it_cannot(float x, float y, float toX, float toY)
    {
        Confine();
        m_target.Transform.Position = new(x, y);
        RunFrames();

        Assert.Equal(toX, Position.X, 0.5);
        Assert.Equal(toY, Position.Y, 0.5);
    }

    [Fact]
    public void The_view_rounds_a_corner_without_a_leap_and_without_losing_its_target()
    {
        Confine();
        m_target.Transform.Position = new(52, 10);
        RunFrames();
        // The target climbs from the hall into the shaft by 0.15 a frame. The camera has to shift
        // sideways on the way, but by no more than 0.5 in a frame, and with the target never more
        // than 0.2 outside the view.
        while (m_target.Transform.Position.Y < 40)
        {
            var before = Position;
            m_target.Transform.Position += new Vector2(0, 0.15f);
            RunFrames();

            Assert.InRange(Vector2.Distance(before, Position), 0, 0.5f);
            Assert.True(m_camera.View.Grown(0.2f).Contains(m_target.Transform.Position));
        }
    }

    [Fact]
    public void The_newest_camera_is_blended_to_and_an_interrupted_blend_turns_back_from_where_it_was()
    {
        List<(VirtualCamera, bool)> activations = [];
        // Whether a blend is running is noted at the moment of activation: the first camera cuts
        // in, the later two blend.
        m_camera.Listen(m_director.Activated, (to, _) => activations.Add((to, m_director.IsBlending)));
        RunFrames();

        var boss = new SceneObject("boss").Add<VirtualCamera>(boss => boss.Size = 9);
        boss.Transform.Position = new(40, 0);
        m_director.BlendTime = 2;
        // Half of the two seconds gives the midpoint: x = 20 between 0 and 40, and size 7 between
        // 5 and 9.
        RunSeconds(1);
        AssertAt(20, 0);
        Assert.Equal(7, m_camera.Size, 0.01);

        // The way back starts at 20, where the blend was broken off, and takes the full two
        // seconds again: 10 after one, 0 after both.
        boss.Object.Active = false;
        RunSeconds(1);
        AssertAt(10, 0);

        RunSeconds(1.1f);
        AssertAt(0, 0);
        Assert.Equal([(m_player, false), (boss, true), (m_player, true)], activations);
    }

    [Theory]
    [InlineData(ImpulseShape.Explosion)]
    [InlineData(ImpulseShape.Rumble)]
    [InlineData(ImpulseShape.Tremor)]
    public void A_shake_plays_while_time_stands_still_and_leaves_the_camera_where_it_was(ImpulseShape shape)
    {
        var source = m_camera.Object.Add<ImpulseSource>(source => source.Definition.Shape = shape);
        // With the scale at zero, a shake that ran on game time would not get past 0.1 within the
        // limit below.
        Time.Scale = 0;

        source.Raise();
        RunUntil(() => Position.Length() > 0.1f, withinSeconds: 0.2f);
        RunSeconds(0.5f);
        Assert.Equal(Vector2.Zero, Position);

        source.Raise();
        // Clearing right after the raise must leave no trace, even in the frames that follow.
        ImpulseSource.ClearAll();
        RunFrames(3);
        Assert.Equal(Vector2.Zero, Position);
    }

    void Confine() =>
        m_player.Object.Add<CameraConfiner>().Border = new SceneObject("border").Add<CameraBorder>(border =>
            border.Points = s_hall
        );

    void AssertAt(float x, float y) => Assert.True(Vector2.Distance(new(x, y), Position) < 0.01f, $"At {Position}");
}
