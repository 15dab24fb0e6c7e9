/*
 * Checks which contacts are reported, to whom and how often. Witness components record "enter" and
 * "exit" for triggers, "hit" and "part" for solid contacts, and count the frames in which a
 * contact stays. Tests change the scene between frames, run on and compare those records, so the
 * order of change and frame is part of what they check. Two crowd tests hold the contacts against
 * plain geometry and one run against another.
 */
namespace Quib.Tests;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// The names select an action in the switch below, where "ignore" falls to the default arm.
    /// </summary>
    public static TheoryData<string> Partings =>
        ["disable", "deactivate", "destroy", "teleport", "pause", "flatten", "ignore"];

    [Theory]
    [MemberData(nameof(Partings))]
    public void Every_way_of_going_raises_one_exit(string way)
    {
        var (zone, ground) = (Box(0, 1, trigger: true), Plain(10));
        var (inZone, onGround) = (zone.Object.Add<Witness>(), ground.Object.Add<Witness>());
        var hero = Hero(0, 0.01f);
        var collider = hero.Object.Require<Collider>();
        // The first frame reports the arrival and the other 120 count as stays.
        RunFrames(121);
        Assert.Equal((120, 120), (inZone.Stays, onGround.Stays));

        // The actions are only built here. They run after the stays have been counted, while both
        // the trigger and the solid contact exist.
        Action go = way switch
        {
            "disable" => () => collider.Enabled = false,
            "deactivate" => () => hero.Object.Active = false,
            "destroy" => hero.Object.Destroy,
            "teleport" => () => hero.Body.Position = new(5, 9),
            "pause" => () => hero.Body.Simulated = false,
            "flatten" => () => hero.Transform.LocalScale = Vector2.Zero,
            _ => () => Array.ForEach<Collider>([zone, ground], other => Physics.IgnoreContacts(collider, other)),
        };
        go();
        // One frame would do for the exit; the second would bring out a repeated one.
        RunFrames(2);
        Assert.Equal(["enter", "exit"], inZone.Heard);
        Assert.Equal(["hit", "part"], onGround.Heard);
    }

    /// <summary>
    /// The witness spans 2.5 to 3.5. A zone of width 1 ends at 0.5 and misses it; at width 6 it
    /// reaches 3 and enters without having moved.
    /// </summary>
    [Fact]
    public void Growing_enters_and_so_does_switching_off_and_on_within_a_frame()
    {
        var zone = Box(0, 0, trigger: true);
        var witness = Box(3, 0, trigger: true).Object.Add<Witness>();
        RunFrames();
        Assert.Empty(witness.Heard);

        zone.Size = new(6, 1);
        RunFrames();
        // Both changes fall between two frames. They must not cancel out, since listeners expect
        // an exit for the contact that was dropped.
        zone.Enabled = false;
        zone.Enabled = true;
        RunFrames();
        Assert.Equal(["enter", "exit", "enter"], witness.Heard);
    }

    [Fact]
    public void Each_pair_reports_to_its_own_objects_and_a_child_mirrors_with_its_parent()
    {
        var hero = Hero(0, 0);
        hero.Body.Kind = BodyKind.Kinematic;
        // Mirroring the hero carries the hand from x = 2 to x = -2, straight onto the zone.
        var hand = At(2, 1, hero.Object);
        hand.Add<CircleCollider>(circle => circle.IsTrigger = true);
        hand.Add<BoxCollider>(box => box.IsTrigger = true);
        var (inHand, inZone) = (hand.Add<Witness>(), Box(-2, 1, trigger: true).Object.Add<Witness>());
        RunFrames();
        hero.Transform.LocalScale = new(-1, 1);
        RunFrames();

        // Two enters, one for each of the hand's colliders. The hero hears nothing, though the
        // hand is its child: a report goes to the object that holds the collider.
        Assert.Equal(["enter", "enter"], inZone.Heard);
        Assert.Equal(["enter", "enter"], inHand.Heard);
        Assert.Empty(hero.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_that_ends_on_its_first_contact_strikes_once(bool destroys)
    {
        var shot = Box(0, 0, 3, 1, trigger: true).Object;
        // The shot is 3 wide and overlaps both targets in the same frame, and this callback ends
        // it during the first report. The second target must then hear nothing.
        shot.Add<Witness>().Entered = destroys ? _ => shot.Destroy() : _ => shot.Active = false;
        // A second witness on the same object, to show that other listeners still get the report
        // though the first one has ended the shot.
        var dealer = shot.Add<Witness>();
        Witness[] targets = [Box(-1, 0).Object.Add<Witness>(), Box(1, 0).Object.Add<Witness>()];
        RunFrames(2);

        Assert.Single(dealer.Heard, "enter");
        // Both targets' records are joined, so one enter and one exit between them means that a
        // single target was struck and also released.
        Assert.Equal(["enter", "exit"], targets.SelectMany(target => target.Heard));
    }

    [Fact]
    public void The_matrix_parts_layers_from_either_side_and_follows_a_change_of_layer()
    {
        var (solid, ghost) = (Layer.Named("solid"), Layer.Named("ghost"));
        // Only layers named as a pair meet. The zone stays on the default layer, which is not
        // paired with itself, so it never notices the hero.
        Physics.Matrix = new((solid, Layer.Default));
        Plain(10).Object.Layer = solid;
        var zone = Box(0, 1, trigger: true).Object.Add<Witness>();
        var hero = Hero(0, 0.1f);
        RunSeconds(1);
        Assert.InRange(hero.Position.Y, 0, Resting);

        // Ghost is in no pair, so the ground gives way under a hero already standing on it.
        hero.Object.Layer = ghost;
        RunSeconds(1);
        Assert.True(hero.Position.Y < -9);
        Assert.Empty(zone.Heard);
    }

    /// <summary>The body carries no trigger of its own, and had looked about before the zone was there.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_passes_through_a_zone_on_a_layer_that_only_one_side_names(bool bodyNames)
    {
        var (walking, sensing) = (Layer.Named("solid"), Layer.Named("ghost"));
        // The pair is named in one order or the other, and the result must be the same.
        Physics.Matrix = bodyNames ? new((walking, sensing)) : new((sensing, walking));
        var runner = Hero(-3, 0, speed: 3);
        (runner.Body.Kind, runner.Object.Layer) = (BodyKind.Kinematic, walking);
        // This frame lets the runner search its surroundings while there is no zone, so a result
        // kept from then would miss the zone added next.
        RunFrames();

        var zone = Box(0, 0.9f, trigger: true).Object;
        zone.Layer = sensing;
        var witness = zone.Add<Witness>();
        // At speed 3 he goes from -3 to 6, right through the zone at 0.
        RunSeconds(3);
        Assert.Equal(["enter", "exit"], witness.Heard);
    }

    [Fact]
    public void A_jostling_crowd_meets_exactly_where_its_outlines_do()
    {
        // Bodies that each carry a box and two triggers, as monsters do, some of them turned or round, among posts.
        var crowd = Enumerable
            .Range(0, 30)
            .Select(i =>
            {
                var body = At(0, 0);
                body.Add<Body>(rigid => rigid.Kind = BodyKind.Kinematic);
                body.Add<BoxCollider>(box => box.Size = new(1, 1.6f));
                At(0, 0.1f, body).Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(1.05f, 1.3f), true));
                var sense = At(0.2f, 0, body);
                // The index picks one of three kinds: a circle, a box turned by 30 degrees, or an
                // upright box.
                if (i % 3 == 0)
                    sense.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (0.7f, true));
                else
                    sense.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(1.1f, 0.5f), true));
                sense.Transform.LocalRotation = i % 3 == 1 ? 30 : 0;
                return body;
            })
            .ToArray();
        Collider[] posts = [Box(1, 0, 0.2f, 3), Box(4, 1, 2, 0.5f, trigger: true)];
        var colliders = crowd.SelectMany(body => body.GetAllInChildren<Collider>()).Concat(posts).ToArray();

        for (var round = 0; round < 30; round++)
        {
            // Most shuffle a little, as a crowd does; a few jump elsewhere.
            foreach (var body in crowd)
                body.Transform.Position =
                    Dice.Gameplay.Range(0, 5) == 0
                        ? new(Dice.Gameplay.Range(-1f, 6f), Dice.Gameplay.Range(-1f, 2f))
                        : body.Transform.Position
                            + new Vector2(Dice.Gameplay.Range(-0.3f, 0.3f), Dice.Gameplay.Range(-0.2f, 0.2f));
            RunFrames();

            // Skipping i + 1 takes each pair once and leaves out a collider with itself.
            foreach (var (a, b) in colliders.SelectMany((a, i) => colliders.Skip(i + 1).Select(b => (a, b))))
                if ((a.IsTrigger || b.IsTrigger) && (a.Body is null || a.Body != b.Body))
                    Assert.Equal(a.Figure.Overlaps(b.Figure, Physics.Skin), a.IsTouching(b));
        }
    }

    [Fact]
    public void A_walking_crowd_allocates_nothing_and_ends_the_same_each_run()
    {
        var first = RunCrowd(out _);
        // Without a fresh start the second crowd would share the world with the first and could
        // not end in equal places.
        Restart();
        Assert.Equal(first, RunCrowd(out var allocated));
        Assert.Equal(0, allocated);
    }

    Vector2[] RunCrowd(out long allocated)
    {
        var (monster, sensor) = (Layer.Named("solid"), Layer.Named("ghost"));
        // Walkers and sensors meet the default layer alone, which the ground is on, so the crowd
        // does not jostle.
        Physics.Matrix = new((Layer.Default, monster | sensor));
        Terrain(Loop(-9, 0, 900, 0, 900, -3, -9, -3));
        var crowd = Enumerable.Range(0, 100).Select(i => Hero(i * 3, 0.5f, speed: 2)).ToArray();
        foreach (var walker in crowd)
        {
            walker.Object.Layer = monster;
            // With a radius of 4 and walkers 3 apart, the sensors overlap their neighbours, which
            // gives the layer filter work in each frame.
            var range = At(walker.Position.X, 1, walker.Object);
            range.Layer = sensor;
            range.Add<CircleCollider>(circle => (circle.Radius, circle.IsTrigger) = (4, true));
        }

        // Two seconds of warm-up let buffers grow and code compile first, so that the measured
        // second shows steady running.
        RunSeconds(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);
        // The counter covers this thread alone; work handed to another thread would not appear in
        // it.
        allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return [.. crowd.Select(walker => walker.Position)];
    }
}
