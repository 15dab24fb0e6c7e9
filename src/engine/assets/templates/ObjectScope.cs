namespace Quib.Engine;

/// <summary>An object of a template being built, as the place from which its components' references start.</summary>
sealed class ObjectScope(SceneObject? item, ObjectScope? parent)
{
    /// <summary>For assets, which can refer to templates by key but have no paths.</summary>
    public static readonly ObjectScope None = new(null, null);

    public SceneObject? Object => item;

    /// <summary>The files whose root this object is: its own, and those it extends.</summary>
    public List<string> RootOf { get; } = [];

    /// <summary>The labelled components of the whole template.</summary>
    public Dictionary<(SceneObject, string), Component> Labels { get; } = parent?.Labels ?? [];

    public static bool CanRefer(Type type) =>
        type == typeof(SceneObject)
        || type == typeof(Transform)
        || type.IsAssignableTo(typeof(Component))
        || type.IsInterface;

    /// <summary>What a path (".", "./child", "../x", "/from-root", any with "@label") or a template's key names.</summary>
    public object Resolve(Type type, ContentNode node, AssetStore store)
    {
        var parts = node.AsText().Split('@', 2);
        var target = parts[0] switch
        {
            ['.', ..] => item?.Find(parts[0]),
            ['/', ..] => RootFor(node.Place.File)?.Find(parts[0]),
            _ => ((Template)store.Resolve(typeof(Template), node)).Root,
        };

        if (target is null)
            throw node.Mistake($"no object at \"{parts[0]}\" from \"{item?.Path}\"");
        if (type == typeof(SceneObject))
            return target;
        if (type == typeof(Transform))
            return target.Transform;

        var candidates = parts is [_, var label] ? [Labels.GetValueOrDefault((target, label))!] : target.Components;
        return candidates.FirstOrDefault(type.IsInstanceOfType)
            ?? throw node.Mistake($"\"{node.AsText()}\" has no {type.Name}");
    }

    SceneObject? RootFor(string file) => RootOf.Contains(file) || parent is null ? item : parent.RootFor(file);
}
