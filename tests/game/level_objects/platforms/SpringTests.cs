/*
 * Drops or pushes plain physics bodies onto the game's spring pad and spring zone and checks how
 * often, and in which direction, they are thrown. Ball builds a body that carries a Catch, and
 * Catch only notes the velocity a spring hands it, so a thrown body stays where it is until the
 * test moves it. Each test spawns its springs, runs simulated seconds and then reads the list of
 * throws. Drop puts a body back above a spring for another landing.
 */
namespace Quib.Tests;

public sealed class SpringTests : LevelObjectTest
{
    const string Pad = "objects/springs/spring-pad";
    const string Zone = "objects/springs/spring";

    /// <summary>Hears a throw and keeps it, but does not fly: it stays on its spring until the test moves it.</summary>
    sealed class Catch : Component
    {
        public readonly List<Vector2> throws = [];

        public void OnBounce(Vector2 velocity) => throws.Add(velocity);
    }

    protected override (string File, string Yaml)[] Added =>
        [("wide-pad.template", "extends: objects/springs/spring-pad\nObjectSpringsEffect: { size: 3 }")];

    /// <summary>
    /// The box is 0.6 high and offset by 0.3, so its lower edge lies at the body's position: a ball
    /// at y 1.3 fills y 1.3 to 1.9. With gravity 0 it keeps a straight course, which the sideways
    /// approaches need.
    /// </summary>
    static Catch Ball(Vector2 at, float gravity = 1)
    {
        var ball = new SceneObject("ball") { Transform = { Position = at } };
        ball.Add<Body>(body => (body.Kind, body.GravityScale) = (BodyKind.Dynamic, gravity));
        ball.Add<BoxCollider>(box => (box.Size, box.Offset) = (new(0.6f, 0.6f), new(0, 0.3f)));
        return ball.Add<Catch>();
    }

    /// <summary>
    /// A caught ball keeps whatever speed its fall gave it, so the velocity is cleared before the
    /// ball is lifted to y 1.3; without that, landings would differ from one call to the next.
    /// </summary>
    void Drop(Catch ball, float x)
    {
        ball.Object.Require<Body>().Velocity = Vector2.Zero;
        ball.Transform.Position = new(x, 1.3f);
        RunSeconds(0.6f);
    }

    [Fact]
    public void A_pad_throws_what_lands_on_its_top_once_and_sounds_and_a_zone_throws_along_its_up_axis()
    {
        Spawn(Pad, 0);
        Spawn(Zone, 10).Transform.Rotation = 90;
        var ball = Ball(new(0, 1.3f));
        RunSeconds(0.6f);
        Assert.Equal([new(0, 26)], ball.throws);
        Assert.Equal(1, Scene.FindAll<AudioSource>().Count(source => source.Clip?.Name == "boing"));

        // Turned a quarter to the left, its top faces left.
        var leaning = Ball(new(8, -0.3f), gravity: 0);
        // The ball's box is centred on y 0, level with the turned zone. At speed 3 it covers 1.8
        // in 0.6 s, from x 8 to 9.8, and so meets the zone at 10 from the left.
        leaning.Object.Require<Body>().Velocity = new(3, 0);
        RunSeconds(0.6f);
        Assert.Equal(-26, leaning.throws.Single().X, 3);
    }

    [Theory]
    [InlineData(Pad, 0)]
    [InlineData("wide-pad", 1)]
    public void A_pad_throws_only_over_its_width(string pad, int throws)
    {
        Spawn(pad, 0);
        // The ball spans x 0.9 to 1.5: past the edge of the ordinary pad, but over the one whose
        // size is set to 3.
        var ball = Ball(new(1.2f, 1.3f));
        RunSeconds(0.6f);

        Assert.Equal(throws, ball.throws.Count);
    }

    [Fact]
    public void A_pad_leaves_alone_what_meets_its_side()
    {
        Spawn(Pad, 0);
        var ball = Ball(new(-2, 0.1f), gravity: 0);
        // Unstopped, the ball would get from x -2 to 2 in the second that follows, so it does
        // reach the pad, but low down and from the side.
        ball.Object.Require<Body>().Velocity = new(4, 0);
        RunSeconds(1);

        Assert.Empty(ball.throws);
    }

    [Theory]
    [InlineData(Pad)]
    [InlineData(Zone)]
    public void A_body_back_on_the_same_spring_within_half_a_second_is_not_thrown_again(string spring)
    {
        Spawn(spring, 0);
        var ball = Ball(new(0, 1.3f));
        RunSeconds(0.2f);
        Drop(ball, 0);
        Assert.Single(ball.throws);

        // Away long enough, it is thrown again.
        ball.Transform.Position = new(5, 0);
        RunSeconds(0.3f);
        Drop(ball, 0);
        Assert.Equal(2, ball.throws.Count);
    }

    [Fact]
    public void A_body_still_on_its_spring_after_a_throw_locks_every_spring_of_its_kind_but_no_other()
    {
        Spawn(Pad, 0);
        Spawn(Pad, 5);
        Spawn(Zone, 10);
        var stays = Ball(new(0, 1.3f));
        RunSeconds(0.6f);

        var other = Ball(new(5, 1.3f));
        var entering = Ball(new(10, 1.3f));
        RunSeconds(0.6f);
        // The middle 0 is the lock at work: the second pad stays quiet while the first ball rests
        // on the first pad. The last 1 shows that a zone does not share the pads' lock.
        Assert.Equal((1, 0, 1), (stays.throws.Count, other.throws.Count, entering.throws.Count));

        // Leaving, the thrown body unlocks the kind.
        stays.Transform.Position = new(-5, 0);
        RunSeconds(0.1f);
        Drop(other, 5);
        Assert.Single(other.throws);
    }

    [Fact]
    public void What_cannot_be_thrown_does_not_lock_the_springs()
    {
        Spawn(Zone, 0);
        var field = new SceneObject("field") { Transform = { Position = new(0, 1) } };
        field.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        field.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (3, true));
        // The field surrounds the zone for two frames before the ball comes, so a lock taken by it
        // would already hold and the ball would get no throw.
        RunFrames(2);

        var ball = Ball(new(0, 1.3f));
        RunSeconds(0.6f);
        Assert.Single(ball.throws);
    }
}
