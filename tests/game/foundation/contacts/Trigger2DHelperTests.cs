/*
 * Checks which contacts a helper passes on, to whom and in what form. Build spawns a template with
 * a trigger zone at the origin and a solid floor at x 20, both wired to the same handlers. A test
 * puts a Mover on one of them, runs frames and reads what the ContactLog on the door has heard.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class Trigger2DHelperTests : StageTest
{
    /// <summary>
    /// The test assembly is added to the schema so that the template can name ContactLog, which is
    /// declared below.
    /// </summary>
    protected override StageOptions Options =>
        base.Options with
        {
            Schema = new(typeof(GameContent).Assembly, typeof(Trigger2DHelperTests).Assembly),
        };

    /// <summary>A trigger zone and a floor, each passing its contacts on to a door.</summary>
    void Build(string mask)
    {
        // Each entry covers one case: the door hears the bare contact; the wall has no component
        // with Hear, so an error is logged; the empty entry does nothing; the last names a sender,
        // so the door hears the contact wrapped in CollisionData. One contact thus adds two items
        // to Heard.
        const string Handlers = """
            - { target: ../door, method: Hear }
            - { target: ../wall, method: Hear }
            - {}
            - { sender: ../wall, target: ../door, method: Hear }
            """;
        UseContent(
            (
                "relay.template",
                $$"""
                children:
                  zone:
                    BoxCollider: { isTrigger: true, size: [2, 2] }
                    Trigger2DHelper:
                      layerMask: {{mask}}
                      onTriggerEnter2D:
                {{Indent(Handlers, 8)}}
                      onTriggerExit2D: [{ target: ../door, method: Hear }]
                  floor:
                    position: [20, 0]
                    BoxCollider: { size: [4, 1] }
                    Trigger2DHelper:
                      layerMask: {{mask}}
                      onCollisionEnter2D:
                {{Indent(Handlers, 8)}}
                  door: { ContactLog: {} }
                  wall: {}
                """
            )
        );
        Catalogue.Get<Template>("relay")!.Spawn();

        // Every line needs the indent, not just the first, or the YAML list would fall out from
        // under its event key.
        static string Indent(string text, int spaces) =>
            string.Join('\n', text.Split('\n').Select(line => new string(' ', spaces) + line));
    }

    static List<object> Heard => Scene.Find<ContactLog>()!.Heard;

    static SceneObject Mover(Vector2 at, string layer)
    {
        var mover = new SceneObject("mover") { Layer = Layer.Named(layer), Transform = { Position = at } };
        // Kinematic keeps the mover where a test puts it; the solid contact test switches it to
        // dynamic.
        mover.Add<Body>(body => body.Kind = BodyKind.Kinematic);
        mover.Add<BoxCollider>();
        return mover;
    }

    [Fact]
    public void An_overlap_is_passed_on_to_each_entry_and_a_missing_receiver_is_an_error()
    {
        Build("[]");
        var mover = Mover(new(0, 0), "default");
        RunFrames();

        Logged.ExpectError("relay/wall: the message \"Hear\" has no receiver.");
        var collider = mover.Require<BoxCollider>();
        // The expected wrapper is a new object, so this relies on CollisionData comparing by its
        // contents.
        Assert.Equal([collider, new CollisionData(Scene.Objects.First(o => o.Name == "wall"), collider)], Heard);

        // At x 8 the mover is clear of the zone, which is 2 wide. Exit has a single handler, so
        // Heard grows from two items to three.
        mover.Require<Body>().Position = new(8, 0);
        RunFrames(2);
        Assert.Equal(collider, Heard[^1]);
        Assert.Equal(3, Heard.Count);
    }

    [Fact]
    public void A_solid_contact_passes_on_the_collision()
    {
        Build("[]");
        var mover = Mover(new(20, 1), "default");
        mover.Require<Body>().Kind = BodyKind.Dynamic;
        RunFrames(10);

        Logged.ExpectError("has no receiver");
        // The second item comes from the handler with a sender; unwrapped, it must equal the bare
        // collision heard first.
        var wrapped = Assert.IsType<CollisionData>(Heard[1]);
        var collision = Assert.IsType<Collision>(wrapped.data);
        Assert.Equal(mover, collision.Object);
        Assert.Equal(collision, Heard[0]);
    }

    /// <summary>
    /// An empty mask lets the default layer through, while a mask with names passes on just those
    /// layers.
    /// </summary>
    [Theory]
    [InlineData("[]", "default", true)]
    [InlineData("hero", "hero", true)]
    [InlineData("hero", "default", false)]
    [InlineData("[hero, monster]", "monster", true)]
    public void Only_the_masked_layers_are_passed_on(string mask, string layer, bool heard)
    {
        Build(mask);
        Mover(new(0, 0), layer);
        RunFrames();

        // The wall's error is logged only if the handlers ran, so it is expected only when the
        // layer passes.
        if (heard)
            Logged.ExpectError("has no receiver");
        Assert.Equal(heard, Heard.Count > 0);
    }

    static class Layers
    {
        public static readonly Layer Hero = Layer.Named("hero");
        public static readonly Layer Monster = Layer.Named("monster");
    }
}

sealed class ContactLog : Component
{
    public List<object> Heard { get; } = [];

    /// <summary>
    /// Takes object because colliders, collisions and CollisionData all arrive here.
    /// </summary>
    public void Hear(object contact) => Heard.Add(contact);
}
