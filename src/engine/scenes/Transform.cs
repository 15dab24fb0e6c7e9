namespace Quib.Engine;

/// <summary>Where an object is. A negative scale mirrors all below it; angles are degrees, counter-clockwise.</summary>
public sealed class Transform
{
    Matrix3x2 m_localToWorld;
    bool m_stale = true;
    int m_version;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>Raised at the first change of the pose in the world since it was last read.</summary>
    internal event Action? Moved;

    public SceneObject Object { get; }

    public Vector2 LocalPosition
    {
        get;
        set => Set(ref field, value);
    }

    public float LocalRotation
    {
        get;
        set => Set(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Set(ref field, value);
    } = Vector2.One;

    /// <summary>In the world. Under a parent of zero scale every place is the same, so setting it changes nothing.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Matrix3x2.Invert(Parent?.LocalToWorld ?? Matrix3x2.Identity, out var toLocal))
                LocalPosition = Vector2.Transform(value, toLocal);
        }
    }

    /// <summary>In the world.</summary>
    public float Rotation
    {
        get => Parent is { } parent ? parent.Rotation + parent.Handedness * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? (value - parent.Rotation) * parent.Handedness : value;
    }

    /// <summary>The product of the local scales from here up; exact unless a stretched parent has turned children.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            LocalScale = new(
                above.X == 0 ? LocalScale.X : value.X / above.X,
                above.Y == 0 ? LocalScale.Y : value.Y / above.Y
            );
        }
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Recompute();
            return m_localToWorld;
        }
    }

    /// <summary>Changes whenever the pose in the world may have: a cheap way to notice movement.</summary>
    public int Version
    {
        get
        {
            Recompute();
            return m_version;
        }
    }

    Transform? Parent => Object.Parent?.Transform;

    /// <summary>-1 when mirrored, else 1.</summary>
    int Handedness => Maths.Sign(Scale.X * Scale.Y);

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>The origin, at zero scale.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    internal void Invalidate()
    {
        // All that lies below a stale transform is stale already.
        if (m_stale)
            return;

        m_stale = true;
        Moved?.Invoke();
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Transform.Invalidate();
    }

    void Set<T>(ref T local, T value)
        where T : IEquatable<T>
    {
        if (local.Equals(value))
            return;

        local = value;
        Invalidate();
    }

    void Recompute()
    {
        if (!m_stale)
            return;

        var axis = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
        var local = Matrix3x2.Create(axis * LocalScale.X, new Vector2(-axis.Y, axis.X) * LocalScale.Y, LocalPosition);
        m_localToWorld = Parent is { } parent ? local * parent.LocalToWorld : local;
        m_stale = false;
        m_version++;
    }
}
