/*
 * Runs particle emitters, trails and lines on a test stage and checks them mostly through what
 * they draw. Emitter spawns an object from a template written for the test, the stage runs for
 * some frames, and Quads draws one renderer into the cleared list and counts its quads. A test
 * that reads m_list after Quads therefore sees only that renderer's vertices.
 */
namespace Quib.Tests;

public sealed class EffectTests : StageTest
{
    readonly DrawList m_list = new() { View = Bounds.Around(Vector2.Zero, new(100)) };

    /// <summary>
    /// At 60 frames a second, rate 21 owes 10.5 particles after 30 frames, so 10 show. Rate 210 for
    /// 0.25 s gives 52, and the burst one more. Prewarming starts with a full life's worth: 60 *
    /// 0.51 = 30.6, so 30.
    /// </summary>
    [Theory]
    [InlineData("burst: 5", 1, 5)]
    [InlineData("burst: 5", 61, 0)]
    [InlineData("burst: 5, delay: 0.5", 29, 0)]
    [InlineData("burst: 5, delay: 0.5", 32, 5)]
    [InlineData("burst: 5, playOnEnable: false", 5, 0)]
    [InlineData("rate: 21", 30, 10)]
    [InlineData("rate: 210, duration: 0.25, burst: 1", 40, 53)]
    [InlineData("rate: 60, life: 0.51, prewarm: true", 1, 30)]
    public void An_emitter_shows_as_many_as_are_due(string settings, int frames, int expected)
    {
        var emitter = Emitter(settings);
        RunFrames(frames);
        Assert.Equal(expected, Quads(emitter));
    }

    [Theory]
    [InlineData(false, -2)]
    [InlineData(true, 3)]
    public void Particles_fly_the_way_their_object_faces_and_follow_it_only_if_local(bool local, float x)
    {
        // Half a second at speed 4 is 2 units, flown to the left because the scale is mirrored.
        // Local particles move along with the object, to 5 - 2 = 3.
        var emitter = Emitter($"burst: 1, angle: 0, speed: 4, local: {local}");
        emitter.Transform.LocalScale = new(-1, 1);
        RunFrames(30);
        emitter.Transform.Position = new(5, 0);
        Assert.Equal(x, emitter.Bounds.Center.X, 0.01f);
    }

    [Fact]
    public void A_one_shot_goes_once_the_streams_below_it_are_stopped_and_spent()
    {
        var emitter = Emitter("burst: 1", "OneShot: {}\nchildren: { a: { Particles: { sprite: bits.dot, rate: 9 } } }");
        RunSeconds(3);
        // This must stop the child's stream too. Its last particles live for one second, so the
        // object is still there after 0.5 s and gone after 1.1 s.
        emitter.Stop();
        RunSeconds(0.5f);
        Assert.True(emitter.Exists);
        RunSeconds(0.6f);
        Assert.False(emitter.Exists);
    }

    [Fact]
    public void Effects_neither_allocate_nor_roll_the_gameplay_dice()
    {
        var firstRoll = Dice.Gameplay.Range(0f, 1f);
        var emitter = Emitter("rate: 200, speed: [1, 2], fade: [1, 0]", "Trail: {}");
        var trail = emitter.Object.Require<Trail>();
        // Two seconds of warming up bring the effects to their full size before allocations are
        // counted.
        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(firstRoll, Dice.Gameplay.Range(0f, 1f));

        void Run()
        {
            for (var i = 0; i < 120; i++)
            {
                emitter.Transform.Position += new Vector2(0.1f, 0);
                RunFrames();
                Quads(emitter);
                Quads(trail);
            }
        }
    }

    [Fact]
    public void A_trail_spans_its_life_and_dies_away_behind_an_object_at_rest()
    {
        var trail = new SceneObject("comet").Add<Trail>(trail => trail.Width = 0);
        for (var i = 0; i < 60; i++)
        {
            trail.Transform.Position += new Vector2(0.1f, 0);
            RunFrames();
        }

        // At 0.1 a frame, 1.8 is 18 frames, or 0.3 s of life, and the tolerance allows for one
        // frame's step. Zero width leaves only the path to measure.
        Assert.Equal(1.8f, trail.Bounds.Size.X, 0.11f);
        RunSeconds(0.4f);
        Assert.Equal(0, Quads(trail));
    }

    [Fact]
    public void A_line_keeps_its_width_round_a_corner_and_survives_repeats_and_reversals()
    {
        var line = new SceneObject("line").Add<Line>(line => line.Width = 2);
        line.Points = [new(0, 0), new(10, 0), new(10, 10), new(10, 10), new(10, 20), new(10, 15)];
        Quads(line);

        var corners = m_list.Vertices.ToArray().Select(vertex => m_list.View.Min + vertex.Position * m_list.View.Size);
        // The outer corner of the bend at (10, 0) lies half the width out on both axes.
        Assert.Contains(corners, corner => Vector2.Distance(corner, new(11, -1)) < 0.01f);
        // A repeated point gives no direction and a reversal no finite mitre; a corner thrown far
        // out by either would leave the bounds.
        Assert.All(corners, corner => Assert.True(line.Bounds.Contains(corner)));
    }

    Particles Emitter(string settings, string more = "")
    {
        UseContent(
            ("bits.sprites", "members: { dot: { page: p } }"),
            ("effect.template", $"Particles: {{ sprite: bits.dot, {settings} }}\n{more}")
        );
        return Catalogue.Get<Template>("effect")!.Spawn().Require<Particles>();
    }

    int Quads(Renderer renderer)
    {
        m_list.Clear();
        renderer.Draw(m_list);
        return m_list.Vertices.Length / 6;
    }
}
