namespace Quib.Engine;

public sealed partial class SceneObject
{
    /// <summary>This object and all below it, switched on or not, each before its children.</summary>
    public IEnumerable<SceneObject> Tree => m_children.SelectMany(child => child.Tree).Prepend(this);

    /// <summary>The object's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in m_components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>The first component of a type, for callers that cannot do without one.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type here or below.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in m_children)
            if ((child.Active || includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of a type here and below.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Gather(this);
        return found;

        // Only the list is new: a search of the whole scene in every frame must not make garbage of each object.
        void Gather(SceneObject item)
        {
            foreach (var component in item.m_components)
                if (component is T match)
                    found.Add(match);
            foreach (var child in item.m_children)
                if (child.Active || includeInactive)
                    Gather(child);
        }
    }

    /// <summary>The nearest component of a type here or above.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The object at a path of names such as "bar/fill"; ".." is the parent.</summary>
    public SceneObject? Find(string path)
    {
        // Markers look their targets up as they play, so this must not allocate.
        SceneObject? item = this;
        var rest = path.AsSpan();
        foreach (var range in rest.Split('/'))
        {
            var name = rest[range];
            if (name.IsEmpty || name is ".")
                continue;
            item = name is ".." ? item.Parent : item.ChildNamed(name);
            if (item is null)
                return null;
        }

        return item;
    }

    SceneObject? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var child in m_children)
            if (name.SequenceEqual(child.Name))
                return child;
        return null;
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
