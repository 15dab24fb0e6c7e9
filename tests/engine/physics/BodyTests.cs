/*
 * Checks how single bodies respond to bounce, friction, rotation targets and a turning support.
 * Each test builds a small scene, lets it settle where it must, then runs frames and compares
 * speed, place or angle. Materials are set on both sides of a contact, or on one, to show how the
 * two values combine.
 */
namespace Quib.Tests;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// The ball's lowest point falls 2.5, which gives √(2 × 9.81 × 2.5), about 7, on landing. A
    /// bounciness of 0.5 returns half of that, 3.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 3.5f)]
    [InlineData(1, 7)]
    public void A_body_rebounds_with_the_share_of_its_speed_that_the_bouncier_side_gives(float bounciness, float speed)
    {
        Plain(10);
        var ball = At(2, 3).Add<Body>();
        ball.Object.Add<CircleCollider>(circle => (circle.Radius, circle.Bounciness) = (0.5f, bounciness));

        // The peak upward speed is kept because the rebound lasts only briefly before gravity eats
        // into it.
        var fastest = 0f;
        for (var i = 0; i < 60; i++)
        {
            RunFrames();
            fastest = MathF.Max(fastest, ball.VelocityY);
        }

        Assert.Equal(speed, fastest, 0.05f);
    }

    /// <summary>
    /// The ground rises 5.36 over 20, about 15 degrees, whose tangent is 0.27. Friction of 0.4 on
    /// both sides holds against that, and a zero on either side is enough to let go.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f, false)]
    [InlineData(0.4f, 0, true)]
    [InlineData(0, 0.4f, true)]
    public void A_crate_holds_on_a_gentle_slope_unless_either_side_is_slippery(float crate, float slope, bool slides)
    {
        Terrain(Loop(-10, 0, 10, 5.36f, 10, -3, -10, -3)).Friction = slope;
        var body = At(0, 3.4f).Add<Body>();
        body.Object.Add<BoxCollider>(box => box.Friction = crate);
        // The first second lets the crate drop onto the slope and settle, so that the landing does
        // not count as sliding.
        RunSeconds(1);
        var start = body.Position;
        RunSeconds(1);

        Assert.Equal(slides, Vector2.Distance(start, body.Position) > 0.5f);
    }

    [Theory]
    [InlineData("target")]
    [InlineData("transform")]
    [InlineData("parent")]
    public void A_turning_platform_carries_its_rider_without_a_fling_or_a_drift(string drive)
    {
        var hub = At(0, 0);
        var plank = Box(0, 0, 10, 0.5f);
        plank.Object.SetParent(hub);
        var body = plank.Object.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        var rider = At(3, 0.77f).Add<Body>();
        var wheel = rider.Object.Add<CircleCollider>(circle => circle.Radius = 0.5f);
        RunSeconds(0.5f);
        // The seat is taken after half a second, once the rider has come to rest on the plank.
        var seat = Seat();

        for (var i = 0; i < 60; i++)
        {
            // Twenty frames up to 10 degrees, twenty back, then twenty at rest, in which a
            // leftover speed or a drift would show.
            Turn(
                i < 20 ? 0.5f
                : i < 40 ? -0.5f
                : 0
            );
            RunFrames();

            // A rider that does not turn meets the tilted plank a little further along, as far as its radius swings.
            Assert.InRange(Vector2.Distance(seat, Seat()), 0, 0.5f * float.SinPi(10 / 180f) + 0.005f);
            Assert.InRange(rider.Velocity.Length(), 0, 0.01f);
            Assert.True(body.IsTouching(wheel));
        }

        Assert.Equal(0, body.Transform.Rotation, 1e-3f);
        Assert.InRange(Vector2.Distance(seat, Seat()), 0, 0.005f);

        // Measured in the plank's own space, so the turn itself does not count as movement.
        Vector2 Seat() => plank.Transform.ToLocal(rider.Position);

        // The same turn reaches the plank in three ways: as a target for its body, by its own
        // transform, or by its parent's.
        void Turn(float degrees)
        {
            if (drive == "target")
                body.MoveRotation(body.Transform.Rotation + degrees);
            else if (drive == "transform")
                body.Transform.Rotation += degrees;
            else
                hub.Transform.Rotation += degrees;
        }
    }

    /// <summary>
    /// A target still turns a body whose rotation is frozen against physics; only Freeze.All
    /// withholds it.
    /// </summary>
    [Theory]
    [InlineData(Freeze.None, 90)]
    [InlineData(Freeze.Rotation, 90)]
    [InlineData(Freeze.All, 0)]
    public void A_free_body_is_turned_by_its_target_rotation_unless_it_is_wholly_frozen(Freeze freeze, float turned)
    {
        var wheel = At(0, 0).Add<Body>(body => (body.GravityScale, body.Freeze) = (0, freeze));
        wheel.Object.Add<BoxCollider>();
        for (var angle = 10; angle <= 90; angle += 10)
        {
            wheel.MoveRotation(angle);
            RunFrames();
        }

        // Half a second without a new target would reveal a spin left over from the turning.
        RunSeconds(0.5f);
        Assert.Equal(turned, wheel.Transform.Rotation, 1e-3f);
    }
}
