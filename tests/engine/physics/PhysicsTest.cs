namespace Quib.Tests;

/// <summary>Builds the few things that tests of physics need.</summary>
public abstract class PhysicsTest : StageTest
{
    /// <summary>Within this of a surface, a body rests on it.</summary>
    protected const float Resting = Physics.Skin;

    protected PhysicsTest() => Physics.Mode = PhysicsMode.PerFrame;

    protected static SceneObject At(float x, float y, SceneObject? parent = null) =>
        new("thing", parent) { Transform = { Position = new(x, y) } };

    protected static BoxCollider Box(float x, float y, float width = 1, float height = 1, bool trigger = false) =>
        At(x, y).Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(width, height), trigger));

    /// <summary>A loop through these x, y pairs.</summary>
    protected static Vector2[] Loop(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    protected static EdgeCollider Terrain(params Vector2[][] loops) =>
        At(0, 0).Add<EdgeCollider>(edge => edge.Loops = loops);

    /// <summary>Ground whose top is at 0, with a joint at every unit.</summary>
    protected static EdgeCollider Plain(int length) =>
        Terrain([
            .. Enumerable.Range(-5, length + 11).Select(x => new Vector2(x, 0)),
            new(length + 5, -3),
            new(-5, -3),
        ]);

    /// <summary>A body like the hero's, whose speed is overwritten at each step.</summary>
    protected static Runner Hero(float x, float y, float speed = 0)
    {
        var hero = At(x, y);
        hero.Add<Body>(body => body.GravityScale = 5);
        hero.Add<BoxCollider>(box => (box.Size, box.Offset, box.Friction) = (new(0.9f, 1.8f), new(0, 0.9f), 0));
        return hero.Add<Runner>(runner => runner.Speed = speed);
    }

    /// <summary>Notes every enter and exit on its object, and counts the stays.</summary>
    protected class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Collision LastCollision { get; private set; }
        public Action<Collider>? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnCollisionEnter(Collision collision)
        {
            Heard.Add("hit");
            LastCollision = collision;
        }

        protected override void OnCollisionStay(Collision collision) => Stays++;

        protected override void OnCollisionExit(Collision collision) => Heard.Add("part");
    }

    protected sealed class Runner : Witness
    {
        public float Speed { get; set; }
        public Body Body => Object.Require<Body>();
        public Vector2 Position => Transform.Position;

        protected override void OnStep() => Body.VelocityX = Speed;
    }
}
