namespace Quib.Engine;

/// <summary>
/// Makes one moving thing of the colliders on and below its object. What it stands on carries it, as does a moving
/// parent, once and without touching its velocity.
/// </summary>
public sealed class Body : Component
{
    [Authored]
    public BodyKind Kind { get; set; }

    [Authored]
    public float Mass
    {
        get;
        set => field = MathF.Max(value, 1e-4f);
    } = 1;

    [Authored]
    public float GravityScale { get; set; } = 1;

    [Authored]
    public Freeze Freeze { get; set; } = Freeze.Rotation;

    /// <summary>Off, the body stays as it is and its colliders are gone from contacts and queries.</summary>
    [Authored]
    public bool Simulated
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    } = true;

    /// <summary>In units per second, relative to whatever carries the body.</summary>
    public Vector2 Velocity { get; set; }

    public float VelocityX
    {
        get => Velocity.X;
        set => Velocity = Velocity with { X = value };
    }

    public float VelocityY
    {
        get => Velocity.Y;
        set => Velocity = Velocity with { Y = value };
    }

    /// <summary>The transform's position. Setting it puts the body there at once, whatever lies between; one that is not dynamic stops short of crushing one that is.</summary>
    public Vector2 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    internal Rig? Rig { get; private set; }
    internal Hinge? Hinge { get; set; }
    internal bool IsSimulating => Rig is not null;

    /// <summary>Whether forces and contacts move it.</summary>
    internal bool IsFree => Kind == BodyKind.Dynamic && Freeze != Freeze.All;

    // What the next simulation is to do.
    internal Vector2 PendingImpulse { get; private set; }
    internal Vector2? TargetPosition { get; private set; }
    internal float? TargetRotation { get; private set; }

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (IsFree && Simulated)
            Velocity += impulse / Mass;
    }

    /// <summary>Pushes a dynamic body for the length of one step, when it is next simulated.</summary>
    public void AddForce(Vector2 force)
    {
        if (Simulated)
            PendingImpulse += force * Time.Step;
    }

    /// <summary>Sends the body to a place in the next simulation; a dynamic one stops at what is solid, a kinematic one short of crushing a dynamic one. The last call wins.</summary>
    public void MovePosition(Vector2 target) => TargetPosition = target;

    /// <summary>Turns the body to an angle in the next simulation.</summary>
    public void MoveRotation(float degrees) => TargetRotation = degrees;

    /// <summary>Whether the last step found any of the body's colliders in contact with this one.</summary>
    public bool IsTouching(Collider other)
    {
        if (other.Presence is not { } theirs || Rig is null)
            return false;

        foreach (var own in Rig.Members)
            if (Stage.Current.Physics.Contacts.Find(own, theirs) is not null)
                return true;
        return false;
    }

    /// <summary>Fills a list with the solid contacts of the last step, resting ones too, and returns it.</summary>
    public List<Collision> GetContacts(ContactFilter filter, List<Collision> results)
    {
        results.Clear();
        if (Rig is null)
            return results;

        foreach (var own in Rig.Members)
        foreach (var pair in own.SolidPairs)
            if (filter.Accepts(pair.Opposite(own).Collider))
                results.Add(pair.SeenFrom(own));
        return results;
    }

    internal void ForgetOrders() => (PendingImpulse, TargetPosition, TargetRotation) = (Vector2.Zero, null, null);

    protected override void OnEnable() => Reconsider();

    protected override void OnDisable() => Reconsider();

    void Reconsider()
    {
        if (!IsCreated)
            return;

        var world = Stage.Current.Physics;
        if (IsRunning && Simulated)
            Rig ??= world.Solver.AddRig(Transform, this);
        else if (Rig is { } rig)
        {
            Rig = null;
            ForgetOrders();
            world.Solver.RemoveRig(rig);
        }

        // No handler may hear of one collider's exit while the others still hang on a rig that has gone.
        world.Events.Hold();
        foreach (var collider in Object.GetAllInChildren<Collider>(includeInactive: true))
            collider.Reconsider();
        world.Events.Release();
    }
}
