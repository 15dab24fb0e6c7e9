namespace Quib.Workbench;

/// <summary>Finds the line of a level's file that wrote an object or a component, or the nearest line above it.</summary>
sealed class LevelPlaces(MapNode level, SceneObject root)
{
    public SourcePlace Level => level.Place;

    public SourcePlace Of(object part)
    {
        var component = (Component)part;
        var node = NodeOf(component.Object);
        // A component that the level does not write itself comes from the template that the object extends.
        var written = (node as MapNode)?.Entries.FirstOrDefault(entry => IsOf(entry.Key, component)).Value;
        return (written ?? node).Place;
    }

    static bool IsOf(string key, Component component) => key.Split(' ', 2)[0] == component.GetType().Name;

    /// <summary>The object's own node when the level writes it, else that of the nearest object above that it does.</summary>
    ContentNode NodeOf(SceneObject item)
    {
        if (item == root || item.Parent is not { } parent)
            return level;

        var above = NodeOf(parent);
        if ((above as MapNode)?["children"] is not MapNode children)
            return above;
        if (children[item.Name] is { } named)
            return named;

        // A template may rename what it is placed as; the order of the children is kept.
        var index = IndexIn(parent, item);
        return children.Entries.Count == parent.Children.Count ? children.Entries.ElementAt(index).Value : above;
    }

    static int IndexIn(SceneObject parent, SceneObject child)
    {
        for (var index = 0; ; index++)
            if (parent.Children[index] == child)
                return index;
    }
}
