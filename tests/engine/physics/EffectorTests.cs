/*
 * Places effectors on colliders and measures what they do to bodies: where one floats, how fast
 * one is carried and how hard one is pushed. Expected values come from simple sums, so each test
 * first lets its bodies land or make contact.
 */
namespace Quib.Tests;

public sealed class EffectorTests : PhysicsTest
{
    [Fact]
    public void A_light_body_floats_at_its_waterline_and_a_heavy_one_sinks()
    {
        // The surface is measured from the centre of the zone: -5 + 4 puts the waterline at -1,
        // where the crate comes to float.
        Box(0, -5, 9, 10, trigger: true).Object.Add<BuoyancyEffector>(water => water.SurfaceLevel = 4);
        var crate = Box(0, 1).Object.Add<Body>();
        RunSeconds(8);
        Assert.Equal(-1, crate.Position.Y, 0.02f);

        crate.Mass = 40;
        RunSeconds(2);
        Assert.True(crate.Position.Y < -4);
    }

    [Fact]
    public void A_belt_adds_its_speed_to_a_runners()
    {
        Box(0, -0.5f, 40, 1).Object.Add<SurfaceEffector>(belt => belt.Speed = 3);
        var hero = Hero(0, 0.1f, speed: -1);
        RunSeconds(0.5f);
        var start = hero.Position.X;
        RunSeconds(1);
        // The belt's 3 and the runner's -1 add up to 2 units in the second.
        Assert.Equal(2, hero.Position.X - start, 0.01f);
    }

    [Fact]
    public void Fields_push_a_body_once_however_many_colliders_it_has_and_only_on_their_layers()
    {
        var zone = Box(0, 0, 50, 50, trigger: true).Object;
        var wind = zone.Add<AreaEffector>(area => (area.Force, area.Angle) = (2, 180));
        var body = Box(-1, 0).Object.Add<Body>(body => body.GravityScale = 0);
        body.Object.Add<CircleCollider>();
        // One frame to make contact and sixty of wind give a speed of -2. A push for each of the
        // two colliders would give -4.
        RunFrames(61);
        Assert.Equal(-2, body.VelocityX, 0.01f);

        // An empty mask stops the wind. The blast then pushes the body away from the centre, to
        // the left, which takes -2 to -7.
        wind.Mask = LayerMask.None;
        zone.Add<PointEffector>(blast => blast.Force = 5);
        RunFrames(60);
        Assert.Equal(-7, body.VelocityX, 0.01f);
    }
}
