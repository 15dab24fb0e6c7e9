/*
 * Runs heroes, crates and platforms through whole stretches of play and checks their motion frame
 * by frame: running, falling, riding, pushing, being pressed, jumping and launching. Most tests
 * let the scene settle, then set a speed, target, force or tween and compare positions after every
 * frame, so that a brief snag fails as surely as a wrong end point. Platforms are driven by
 * velocity, by target, by transform, through a parent or by a tween, because each way reaches the
 * physics at a different moment.
 */
namespace Quib.Tests;

public sealed class MovementTests : PhysicsTest
{
    [Theory]
    [InlineData(10, false)]
    [InlineData(20, false)]
    [InlineData(2, false)]
    [InlineData(9.97f, true)]
    [InlineData(2.03f, true)]
    public void Runs_two_hundred_units_over_joints_at_full_speed(float speed, bool separateBoxes)
    {
        // The flag is part of the loop's condition, so the ground is either 205 separate boxes or
        // the single plain below, never both.
        for (var x = 0; separateBoxes && x < 205; x++)
            Box(x, -0.5f);
        if (!separateBoxes)
            Plain(200);
        var hero = Hero(0, 0.5f);
        RunSeconds(1);
        var height = hero.Position.Y;
        Assert.InRange(height, 0, Resting);

        hero.Speed = speed;
        // Each pass compares with the position before its own frame, so a catch at a single joint
        // cannot be averaged away.
        for (var x = hero.Position.X; x < 200; x = hero.Position.X)
        {
            // Turning round mirrors the hero's collider, and doing so in mid-run must neither lift
            // nor slow him.
            if (Time.Frame % 7 == 0)
                hero.Transform.LocalScale *= new Vector2(-1, 1);
            RunFrames();
            Assert.Equal(speed * Time.Step, hero.Position.X - x, 1e-3f);
            Assert.Equal(height, hero.Position.Y, 1e-3f);
        }

        // One collider under him for the whole run must mean one hit. Over separate boxes a new
        // hit at each box is natural, so it is not checked.
        if (!separateBoxes)
            Assert.Equal(["hit"], hero.Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slides_down_a_wall_as_fast_as_it_falls(bool separateBoxes)
    {
        for (var y = -40; separateBoxes && y < 5; y++)
            Box(1.5f, y);
        if (!separateBoxes)
            Terrain([.. Enumerable.Range(-40, 45).Select(y => new Vector2(1, y)), new(3, 4), new(3, -40)]);
        // The free hero is the yardstick: he falls under the same gravity with no wall beside him.
        var (pressing, free) = (Hero(0, 0, speed: 10), Hero(-9, 0));
        // Even with full friction the push against the wall must not brake the fall.
        pressing.Object.Require<Collider>().Friction = 1;
        RunFrames(6);

        while (free.Position.Y > -35)
        {
            RunFrames();
            // The wall stands at 1 and the hero is 0.45 wide to each side, so his centre stops at
            // 0.55.
            Assert.InRange(pressing.Position.X, 0.55f - Resting, 0.55f);
            Assert.Equal(free.Position.Y, pressing.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void Never_leaves_a_cave_however_it_is_thrown()
    {
        // The first loop is the outside of the rock and the second cuts the cave out of it, with a
        // pit in its floor and a sloping corner.
        var rock = Terrain(
            Loop(-9, -9, 9, -9, 9, 9, -9, 9),
            Loop(-6, 0, -1, 0, -1, 1, 1, 1, 1, 0, 4, 0, 6, 2, 6, 6, -6, 6)
        );
        var hero = Hero(0, 2);
        // A fixed seed makes the throws the same in each run, so a failure can be repeated.
        var dice = new Random(1);
        for (var frame = 0; frame < 6000; frame++)
        {
            if (frame % 9 == 0)
                (hero.Speed, hero.Body.VelocityY) = (dice.Next(-20, 21), dice.Next(-40, 30));
            RunFrames();
            // The point lies 0.9 above his feet, the middle of his body, and would be in the rock
            // if he had gone through.
            Assert.False(rock.Contains(hero.Position + new Vector2(0, 0.9f)));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Jumps_through_a_one_way_platform_and_lands_on_it(bool edge)
    {
        Plain(10);
        Collider platform = edge
            ? At(0, 2.5f).Add<EdgeCollider>(line => line.Points = Loop(-2, 0, 2, 0))
            : Box(0, 2.25f, 4, 0.5f);
        platform.OneWay = true;
        var witness = platform.Object.Add<Witness>();
        var hero = Hero(0, 0.1f);
        RunSeconds(0.5f);

        // Gravity on the hero is 5 × 9.81, so a speed of 14 lifts him about 2. His head passes the
        // platform, but his feet stay below its top at 2.5 and he drops back, which must count as
        // no hit.
        hero.Body.VelocityY = 14;
        RunSeconds(1);
        Assert.InRange(hero.Position.Y, 0, Resting);
        Assert.Empty(witness.Heard);

        // A speed of 20 lifts him about 4, well clear of the top, so on the way down he lands.
        hero.Body.VelocityY = 20;
        RunSeconds(2);
        Assert.InRange(hero.Position.Y, 2.5f, 2.5f + Resting);
        Assert.Equal(["hit"], witness.Heard);
        // The platform hears of the landing with a normal that points down, away from the hero who
        // stands on it.
        Assert.Equal(-1, witness.LastCollision.Normal.Y, 1e-4f);
        Assert.InRange(witness.LastCollision.Point.Y, 2.5f, 2.5f + Resting);
    }

    [Theory]
    [InlineData("transform", true, 3, -4)]
    [InlineData("transform", true, -3, 4)]
    [InlineData("transform", false, 3, -4)]
    [InlineData("target", true, 3, 4)]
    [InlineData("target", false, 3, -4)]
    [InlineData("velocity", true, 0, -4)]
    public void Rides_a_moving_platform_exactly_once(string drive, bool reparent, float speedX, float speedY)
    {
        var platform = Box(0, -0.25f, 20, 0.5f);
        platform.OneWay = true;
        var body = platform.Object.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        var hero = Hero(0, 0.5f);
        var velocity = new Vector2(speedX, speedY);
        while (!body.IsTouching(hero.Object.Require<Collider>()))
            Frame();
        // A child is moved by its parent's transform and could be carried by the contact as well.
        // Doing both would double his movement.
        if (reparent)
            hero.Object.SetParent(platform.Object);
        for (var i = 0; i < 5; i++)
            Frame();

        var seat = hero.Position - body.Position;
        for (var i = 0; i < 300; i++)
        {
            if (i % 100 == 50)
                velocity = -velocity;
            Frame();
            Assert.InRange(
                Vector2.Distance(seat, hero.Position - body.Position),
                0,
                reparent || drive != "transform" ? 0.002f : 0.17f
            );
            Assert.InRange(hero.Body.Velocity.Length(), 0, 0.01f);
            Assert.True(Assert.Single(body.GetContacts(ContactFilter.All, [])).Normal.Y < -0.99f);
        }

        // One hit and no part in 300 frames, so he never lost touch, even when the platform
        // dropped or turned back.
        Assert.Equal(["hit"], hero.Heard);

        // A target or velocity has to be set before the frame that uses it, whereas the transform
        // is moved after it, between two frames.
        void Frame()
        {
            if (drive == "target")
                body.MovePosition(body.Position + velocity * Time.Step);
            if (drive == "velocity")
                body.Velocity = velocity;
            RunFrames();
            if (drive == "transform")
                body.Position += velocity * Time.Step;
        }
    }

    /// <summary>A press that comes down to just above the ground, as a lift comes to its lowest stop, on him beneath.</summary>
    [Theory]
    [InlineData("velocity", 2)]
    [InlineData("velocity", 20)]
    [InlineData("target", 1.5f)]
    [InlineData("transform", 2)]
    [InlineData("parent", 2)]
    [InlineData("tween", 1.5f)]
    public void A_press_stops_on_his_head_rather_than_crush_him_and_goes_on_once_he_has_left(string drive, float speed)
    {
        // At this height the press's underside is at 0.1, far too low for a hero of 1.8, so it
        // cannot arrive while he is there.
        const float lowest = 0.35f;
        Plain(10);
        var hero = Hero(0, 0.02f);
        var press = At(0, 4, drive == "parent" ? At(0, 4) : null);
        press.Add<BoxCollider>(box => box.Size = new(3, 0.5f));
        // Only these two drives need a body. For the others it stays null, and the press is a bare
        // collider moved by its transform.
        var body = drive is "velocity" or "target" ? press.Add<Body>(body => body.Kind = BodyKind.Kinematic) : null;
        var moved = drive == "parent" ? press.Parent!.Transform : press.Transform;
        RunSeconds(0.3f);
        // The duration follows from distance and speed: 3.65 at 1.5 a second takes about 2.4
        // seconds. The tween is started once and then runs by itself.
        if (drive == "tween")
            press.Transform.MoveYTo(lowest, (4 - lowest) / speed).Ease(Ease.Linear);
        for (var frame = 0; frame < 240; frame++)
        {
            Frame();
            Assert.InRange(hero.Position.Y, -0.2f, Resting);
            // The underside may sink at most 0.2 into his height of 1.8.
            Assert.True(
                press.Transform.Position.Y - 0.25f > hero.Position.Y + 1.6f,
                $"{press.Transform.Position} over {hero.Position}"
            );
        }

        Assert.Equal(0, hero.Position.Y, Resting);
        // He walks out from under the press, which must then finish its way down by itself.
        hero.Speed = 5;
        for (var frame = 0; frame < 120; frame++)
            Frame();
        Assert.True(press.Transform.Position.Y < lowest + 0.01f, $"{press.Transform.Position}");
        Assert.Equal(0, hero.Position.Y, Resting);

        void Frame()
        {
            // Each step starts from where the press really is, not from where it should have been,
            // so after a stop it goes on without a jump. The lower bound keeps the last step from
            // passing the stop.
            var next = MathF.Max(moved.Position.Y - speed * Time.Step, lowest);
            if (drive == "target")
                body!.MovePosition(body.Position with { Y = next });
            else if (drive == "velocity")
                body!.VelocityY = (next - body.Position.Y) / Time.Step;
            else if (drive != "tween")
                moved.Position = moved.Position with { Y = next };
            RunFrames();
        }
    }

    [Fact]
    public void A_lift_stops_where_its_rider_meets_the_ceiling()
    {
        Terrain(Loop(-5, 3, 5, 3, 5, 4, -5, 4));
        var lift = Box(0, -0.25f, 3, 0.5f).Object.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        var hero = Hero(0, 0.02f);
        RunSeconds(0.3f);
        for (var frame = 0; frame < 120; frame++)
        {
            lift.MovePosition(lift.Position + new Vector2(0, 2 * Time.Step));
            RunFrames();
            // The ceiling is at 3 and he is 1.8 tall, so his head may pass it by 0.05 at most.
            // Unhindered, the lift would rise 4 in these two seconds.
            Assert.InRange(hero.Position.Y + 1.8f, 0, 3.05f);
            // Checked against the lift's top, so the lift may not go on through him once he is
            // stopped.
            Assert.InRange(hero.Position.Y - lift.Position.Y - 0.25f, -0.05f, Resting);
        }
    }

    [Fact]
    public void Pushes_a_crate_steadily_up_to_a_wall_and_no_further()
    {
        Terrain(Loop(-5, 0, 12, 0, 12, 5, 15, 5, 15, -3, -5, -3));
        var crate = Box(2, 0.52f).Object.Add<Body>();
        var hero = Hero(0, 0.02f, speed: 10);
        RunSeconds(0.5f);
        for (var frame = 0; frame < 200; frame++)
        {
            var before = hero.Position.X;
            RunFrames();
            Assert.True(hero.Position.X > before - 0.005f, $"Thrown back at {before} to {hero.Position.X}.");
            // Half the crate, 0.5, and half the hero, 0.45, make 0.95: he stays in touch without
            // sinking in, while pushing and at the wall.
            Assert.Equal(0.95f, crate.Position.X - hero.Position.X, 0.04f);
        }

        Assert.Equal(11.5f, crate.Position.X, 0.03f);
        // One hit for the ground and one for the crate. A flickering contact would add more.
        Assert.Equal(["hit", "hit"], hero.Heard);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(-20)]
    public void Crosses_hills_without_catching_on_their_corners(float speed)
    {
        // The expression i & 2 gives the heights 0, 0, 2, 2 in turn, so flats and slopes of 2 over
        // 3 alternate, with corners that point both up and down.
        Terrain([.. Enumerable.Range(-40, 81).Select(i => new Vector2(i * 3, i & 2)), new(120, -3), new(-120, -3)]);
        var hero = Hero(1, 0.02f, speed);
        while (MathF.Abs(hero.Position.X) < 100)
        {
            var before = hero.Position.X;
            RunFrames();
            // A slope may slow him, but each frame must bring at least a tenth of his full step.
            Assert.True((hero.Position.X - before) / (speed * Time.Step) > 0.1f, $"Caught at {hero.Position}.");
        }
    }

    [Fact]
    public void A_tweened_hop_stops_at_a_wall_and_leaves_no_speed_behind()
    {
        Terrain(Loop(-5, 0, 3, 0, 3, 9, 5, 9, 5, -3, -5, -3));
        var slime = Box(0, 0.52f).Object.Add<Body>();
        RunSeconds(0.5f);
        // The hop aims at x = 4, but the wall at 3 stops the slime's centre at 2.5. Halfway
        // through it is still at full height, 0.5 + 2.
        slime.JumpTo(slime.Position + new Vector2(4, 0), height: 2, seconds: 1);
        RunSeconds(0.5f);
        Assert.Equal(2.5f, slime.Position.Y, 0.1f);
        RunSeconds(1);
        Assert.InRange(Vector2.Distance(new(2.5f, 0.5f), slime.Position), 0, 0.03f);
        // A speed kept from the tween would push on against the wall after the hop is over.
        Assert.InRange(slime.Velocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void Frozen_paused_and_kinematic_bodies_hang_until_set_free()
    {
        Body[] bodies = [Hero(0, 0, speed: 5).Body, Hero(5, 0).Body, Hero(10, 0).Body];
        (bodies[0].Freeze, bodies[1].Simulated, bodies[2].Kind) = (Freeze.All, false, BodyKind.Kinematic);
        RunSeconds(1);
        // Loop serves here as a plain list of three points, the places where the bodies began.
        Assert.Equal(Loop(0, 0, 5, 0, 10, 0), bodies.Select(body => body.Position));

        (bodies[0].Freeze, bodies[1].Simulated, bodies[2].Kind) = (Freeze.Rotation, true, BodyKind.Dynamic);
        RunSeconds(1);
        // One second of fall from rest for all three: nothing was stored up while they hung.
        Assert.All(bodies, body => Assert.Equal(-5 * 9.81f, body.VelocityY, 0.01f));
    }

    /// <summary>
    /// At half speed a frame is worth half a step. Per-frame mode moves the body by that much at
    /// once, while fixed-step mode has to wait until a whole step has gathered.
    /// </summary>
    [Theory]
    [InlineData(PhysicsMode.PerFrame, 0.5f)]
    [InlineData(PhysicsMode.FixedStep, 0)]
    public void In_slow_motion_a_force_does_as_much_and_only_per_frame_mode_moves_every_frame(
        PhysicsMode mode,
        float steps
    )
    {
        (Physics.Mode, Time.Scale) = (mode, 0.5f);
        var body = At(0, 0).Add<Body>(body => (body.Mass, body.GravityScale) = (2, 0));
        body.AddForce(new(120, 0));
        RunFrames();
        Assert.Equal(steps * Time.Step, body.Position.X, 1e-5f);
        RunFrames(5);
        // 120 / 2 over one step of 1/60 is a speed of 1. The force counts for one full step in
        // both modes, however many frames that takes.
        Assert.Equal(1, body.VelocityX, 1e-5f);
    }

    /// <summary>
    /// The apex is measured above the target: 2 + 3 gives a peak of 5. In the second case -5 + 1
    /// lies below the start, so the peak is the start itself, 0.
    /// </summary>
    [Theory]
    [InlineData(8, 2, 3, 5)]
    [InlineData(-6, -5, 1, 0)]
    public void A_launch_comes_down_on_its_target(float x, float y, float apex, float peak)
    {
        var shot = At(0, 0).Add<Body>(body => body.Mass = 3);
        // An impulse is divided by the mass, so the launch velocity is multiplied by it first.
        shot.AddImpulse(Physics.LaunchVelocity(Vector2.Zero, new(x, y), apex) * shot.Mass);
        RunUntil(() => shot.VelocityY < 0);
        Assert.Equal(peak, shot.Position.Y, 0.1f);
        RunUntil(() => shot.Position.Y <= y);
        Assert.Equal(x, shot.Position.X, 0.15f);
    }

    [Fact]
    public void A_concave_body_rests_astride_a_ridge()
    {
        Terrain(Loop(-0.5f, 0, 0.5f, 0, 0.5f, -9, -0.5f, -9));
        var arch = At(0, 2);
        arch.Add<Body>();
        arch.Add<PolygonCollider>(shape =>
            shape.Points = Loop(-2, -1, -2, 1, 0, 2, 2, 1, 2, -1, 1, -1, 1, 0, -1, 0, -1, -1)
        );
        RunSeconds(2);
        // The ridge fits into the notch, whose roof is at the arch's own zero. If the notch were
        // filled in, the arch would rest on its feet level, one unit higher.
        Assert.InRange(arch.Transform.Position.Y, 0, Resting);
    }

    [Fact]
    public void A_hinged_arm_is_pushed_over_to_its_limit_and_can_be_set_back()
    {
        Plain(10);
        var arm = At(3, 0.3f);
        arm.Transform.Rotation = 42;
        arm.Add<Body>(body => body.GravityScale = 0);
        arm.Add<BoxCollider>(box => (box.Size, box.Offset) = (new(0.2f, 1.5f), new(0, 0.75f)));
        arm.Add<Hinge>(hinge => (hinge.MinAngle, hinge.MaxAngle) = (-80, 0));
        // This frame lets the hinge start while the arm is at 42, and its limits count from there:
        // 42 - 80 is the -38 expected below. The turn to 20 comes afterwards and does not shift
        // them.
        RunFrames();
        arm.Transform.Rotation = 20;
        var hero = Hero(0, 0.1f, speed: 4);
        RunUntil(() => arm.Transform.Rotation < -30);
        // With the hero gone and no gravity on the arm, it must get to its limit and stay there by
        // itself.
        hero.Object.Destroy();
        RunSeconds(2);
        Assert.Equal(-38, arm.Transform.Rotation, 3f);
        Assert.InRange(Vector2.Distance(new(3, 0.3f), arm.Transform.Position), 0, 0.01f);

        // An angle of 350 is the same as -10, which lies within the limits, so the arm must stay.
        // The shortest turn treats both ways of writing it as equal.
        arm.Transform.Rotation = 350;
        RunSeconds(1);
        Assert.Equal(0, Maths.ShortestTurn(350, arm.Transform.Rotation), 0.1f);
    }
}
