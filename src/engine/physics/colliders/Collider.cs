namespace Quib.Engine;

/// <summary>
/// A shape that takes part in contacts and queries. It belongs to the nearest <see cref="Engine.Body"/> on or above its
/// object; with none it is immovable, though it still follows its transform.
/// </summary>
public abstract partial class Collider : Component
{
    readonly Figure m_figure = new();
    readonly Action m_onMoved;
    int? m_tracedVersion;
    HashSet<Collider>? m_ignored;

    private protected Collider() => m_onMoved = OnMoved;

    /// <summary>Shifts the shape, in the object's own coordinates.</summary>
    [Authored]
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Reconsider();
        }
    }

    /// <summary>Stops only what comes down onto it from above.</summary>
    [Authored]
    public bool OneWay { get; set; }

    /// <summary>Grip on floors; walls have none. If either of two colliders has 0, they slide freely.</summary>
    [Authored]
    public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a body keeps when it rebounds. Of two colliders the bouncier decides.</summary>
    [Authored]
    public float Bounciness { get; set; }

    public Body? Body => Presence is { } presence ? presence.Body : Object.GetInParents<Body>();

    /// <summary>In the world, whether or not the collider is switched on.</summary>
    public Bounds Bounds =>
        Figure is { IsEmpty: false } figure ? figure.Bounds : Bounds.Around(Transform.Position, default);

    /// <summary>Null while the collider is off, or its body is not simulated.</summary>
    internal Presence? Presence { get; private set; }

    /// <summary>Changes with the shape, and with the rules of whom it may meet.</summary>
    internal int Revision { get; private set; }

    /// <summary>The shape in the world.</summary>
    internal Figure Figure
    {
        get
        {
            if (m_tracedVersion != Transform.Version)
            {
                m_tracedVersion = Transform.Version;
                Trace(m_figure, Transform.LocalToWorld);
            }

            return m_figure;
        }
    }

    static PhysicsWorld World => Stage.Current.Physics;

    /// <summary>Draws the shape as a matrix places it. At zero scale there is none.</summary>
    internal void Trace(Figure figure, in Matrix3x2 objectToSpace)
    {
        figure.Clear();
        if (MathF.Abs(objectToSpace.GetDeterminant()) > 1e-8f)
            Draw(figure, Matrix3x2.CreateTranslation(Offset) * objectToSpace);
    }

    /// <summary>Joins or leaves the world, as the switches of the collider and its body now say.</summary>
    internal void Reconsider()
    {
        if (!IsCreated)
            return;

        var body = Object.GetInParents<Body>();
        var belongs = IsRunning && body is not { IsSimulating: false };
        if (
            Presence is { } old
            && (!belongs || (old.Body, old.Layer, old.IsTrigger) != (body, Object.Layer, IsTrigger))
        )
        {
            Presence = null;
            Transform.Moved -= m_onMoved;
            World.Remove(old);
        }

        if (belongs && Presence is null)
        {
            Presence = World.Add(this, body);
            Transform.Moved += m_onMoved;
        }

        World.Events.Deliver();
    }

    internal bool Ignores(Collider other) => m_ignored?.Contains(other) ?? false;

    internal void Ignore(Collider other, bool ignore)
    {
        m_ignored ??= [];
        m_ignored.RemoveWhere(collider => !collider.Exists);
        if (ignore ? m_ignored.Add(other) : m_ignored.Remove(other))
            Revise();
    }

    internal void Revise()
    {
        Revision++;
        m_tracedVersion = null;
        OnMoved();
    }

    internal override void OnRearranged() => Reconsider();

    protected override void OnEnable() => Reconsider();

    protected override void OnDisable() => Reconsider();

    private protected abstract void Draw(Figure figure, in Matrix3x2 place);

    private protected void Reshape<T>(ref T measure, T value)
    {
        if (EqualityComparer<T>.Default.Equals(measure, value))
            return;

        measure = value;
        Revise();
    }

    void OnMoved()
    {
        if (Presence is { } presence)
            World.Invalidate(presence);
    }
}
