namespace Quib.Pilot;

/// <summary>What the pilot sees of the world: the hero, the ground about him and what he can strike. It changes nothing.</summary>
public sealed class Sight(STPlayerStats hero)
{
    /// <summary>About the hero's half width, and a little more, so that a wall is seen before he is stopped by it.</summary>
    const float Reach = 0.9f;

    /// <summary>Deeper than any level is drawn below its grid.</summary>
    const float FallenBelow = 20;

    /// <summary>Units a second: well over a platform's pace, well under a jump's start.</summary>
    const float RisingFrom = 5;

    /// <summary>How far above and below a place ground is looked for.</summary>
    const float GroundProbe = 0.3f;

    public Vector2 Feet => hero.Transform.Position;
    public Vector2 Velocity => hero.Object.Get<Body>()?.Velocity ?? Vector2.Zero;
    public bool IsGrounded => hero.isGround;

    /// <summary>Not rising or falling, as after a landing.</summary>
    public bool IsStill => MathF.Abs(Velocity.Y) < 0.1f;

    /// <summary>Faster up than any platform carries him, as a jump starts.</summary>
    public bool IsRising => Velocity.Y > RisingFrom;

    public bool IsOnWall => hero.isWall;

    /// <summary>The side he faces, +1 right or -1 left.</summary>
    public int Facing => hero.Transform.LocalScale.X >= 0 ? 1 : -1;

    /// <summary>As his look shows it: his dying clip plays.</summary>
    public bool IsDead => Shows(STPlayerStats.M_VARIABLE_IS_DEAD);

    /// <summary>He has reached the goal, and the level takes him in.</summary>
    public bool IsFinishing => Shows(STPlayerStats.M_VARIABLE_IS_FINISH);
    public bool Exists => hero.Object.Exists;

    bool Shows(string flag) => hero.Object.Get<Animator>()?.GetBool(flag) ?? false;

    /// <summary>Far below the level's lowest ground, from where nothing brings him back.</summary>
    public bool IsOutOfLevel =>
        Scene.FindAll<Terrain>() is { Count: > 0 } terrains
        && Feet.Y < terrains.Min(terrain => terrain.Area.Min.Y) - FallenBelow;

    /// <summary>Whether ground stands in the way at his knees or his head, toward a side.</summary>
    public bool IsBlocked(int side) =>
        side != 0
        && ((float[])[0.4f, 1.6f]).Any(height =>
            Physics.Raycast(Feet + new Vector2(0, height), new(side, 0), Reach, GameLayer.Ground) is not null
        );

    /// <summary>Whether ground, such as a platform that has come, lies just under a place.</summary>
    public bool IsGroundAt(Vector2 at) =>
        Physics.Raycast(at + new Vector2(0, GroundProbe), new(0, -1), 2 * GroundProbe, GameLayer.Ground) is not null;

    /// <summary>Where touching hurts about a point: the live damage triggers there, of monsters, bosses and shots.</summary>
    public IEnumerable<Bounds> HarmNear(Vector2 at, float within) =>
        Scene
            .FindAll<STObjectDealDamage>()
            .Where(dealer => dealer.IsRunning)
            .Select(dealer => dealer.Object.Get<Collider>())
            .OfType<Collider>()
            .Where(touch => touch.Enabled && touch.IsTrigger)
            .Select(touch => touch.Bounds)
            .Where(area => Vector2.Distance(area.Center, at) <= within);

    /// <summary>
    /// The nearest thing still standing that a blow can break, monster or chest, within a distance; only one open to
    /// blows now, when asked, and not such as a boss behind his summons.
    /// </summary>
    public Vector2? NearestTarget(float within, bool open = false) => NearestFoe(within, open)?.Transform.Position;

    /// <inheritdoc cref="NearestTarget"/>
    public STObjectInteractive? NearestFoe(float within, bool open = false) =>
        Scene
            .FindAll<STObjectInteractive>()
            .Where(monster => monster.IsRunning && !monster.isDead && monster.canBeKilled)
            .Where(monster => !open || monster.Object.Get<Collider>() is not { Enabled: false })
            .Where(monster => Vector2.Distance(monster.Transform.Position, Feet) <= within)
            .OrderBy(monster => Vector2.Distance(monster.Transform.Position, Feet))
            .FirstOrDefault();

    /// <summary>Whether a foe flies: its body is one that nothing pulls down.</summary>
    public static bool Flies(STObjectInteractive foe) =>
        foe.Object.Get<Body>() is { Kind: BodyKind.Dynamic, GravityScale: 0 };

    /// <summary>Where a blow can land on a foe: about its own colliders, or its place when it has none.</summary>
    public static Bounds Shape(STObjectInteractive foe) =>
        foe
            .Object.Components.OfType<Collider>()
            .Select(shape => shape.Bounds)
            .DefaultIfEmpty(new(foe.Transform.Position, foe.Transform.Position))
            .Aggregate((all, shape) => all.Including(shape));
}
