namespace Quib.Engine;

/// <summary>Everything on the stage. Searches walk the whole tree: keep what they find.</summary>
public static class Scene
{
    public static IReadOnlyList<SceneObject> Roots => Stage.Current.Scene.Roots;

    /// <summary>Says that a new scene has taken the place of the last, whose pictures will not be wanted soon.</summary>
    public static void Begin() => Stage.Current.ScenesBegun++;

    /// <summary>Every object, switched on or not, each before its children.</summary>
    public static IEnumerable<SceneObject> Objects => Roots.SelectMany(root => root.Tree);

    /// <summary>The first component of a type on a live object.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in Stage.Current.Scene.Roots)
            if (root.Active && root.GetInChildren<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>The components of a type on all live objects.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. Roots.Where(root => root.Active).SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The live objects with a tag.</summary>
    public static List<SceneObject> FindTagged(string tag) =>
        [.. Objects.Where(item => item.IsLive && item.Tag == tag)];
}
