namespace Quib.Engine;

/// <summary>A node of the scene: a place, some components and some children.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> m_components = [];
    readonly List<SceneObject> m_children = [];

    /// <summary>Makes an empty object on the stage.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, isTemplate: true) => EnterStage();

    /// <summary>Makes an object that stays asleep until <see cref="EnterStage"/>: for good, if it is a template's.</summary>
    internal SceneObject(string name, SceneObject? parent, bool isTemplate)
    {
        Name = name;
        Transform = new(this);
        IsTemplate = isTemplate;
        Parent = parent;
        parent?.m_children.Add(this);
    }

    [Authored]
    public string Name { get; set; }

    [Authored]
    public string Tag { get; set; } = "";

    [Authored]
    public Layer Layer
    {
        get;
        set
        {
            field = value;
            AnnounceRearranged();
        }
    }

    /// <summary>The object's own switch.</summary>
    [Authored]
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether this root outlives a change of scene.</summary>
    [Authored]
    public bool Persistent { get; set; }

    /// <summary>On the stage and active, as are all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Part of a template: never live, only there to be copied.</summary>
    public bool IsTemplate { get; private set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => m_children;
    public IReadOnlyList<Component> Components => m_components;

    /// <summary>The names from the root down to here, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children, which is the order an interface is drawn in.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<SceneObject> Siblings => Parent?.m_children ?? Stage.Current.Scene.Roots;

    /// <summary>Adds a component, lets it be set up, and then wakes it.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        setUp?.Invoke(component);
        component.Sync();
        return component;
    }

    /// <summary>Moves the object under another, at once, keeping either its pose in the world or its local values.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent is { IsEnding: true })
            parent = null;
        if (parent == Parent || IsEnding)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
            (Transform.Position, Transform.Rotation, Transform.Scale) = (position, rotation, scale);

        Refresh();
        AnnounceRearranged();
    }

    /// <summary>Copies this object or template onto the stage. The copy is created and enabled on return.</summary>
    /// <param name="parent">Where the copy goes, keeping its local values; none makes it a root.</param>
    /// <param name="position">In the world.</param>
    /// <param name="rotation">In the world.</param>
    public SceneObject Spawn(SceneObject? parent = null, Vector2? position = null, float? rotation = null) =>
        new TreeCopy(this, parent).Place(position, rotation);

    public override string ToString() => Path;

    internal void Attach(Component component)
    {
        component.Object = this;
        m_components.Add(component);
        NoteHearer(component);
    }

    void AnnounceRearranged()
    {
        for (var i = 0; i < m_components.Count; i++)
            m_components[i].OnRearranged();
        for (var i = 0; i < m_children.Count; i++)
            m_children[i].AnnounceRearranged();
    }
}
