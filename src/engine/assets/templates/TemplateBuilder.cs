/*
 * Turns a template's content into a tree of SceneObjects with their components. AddObject merges a
 * node with what it extends, then AddEntry sets the transform, attaches components and recurses
 * into children, while the components' fields wait in a queue with their scopes. Build fills them
 * once the whole tree and its labels stand, so a path may lead to an object written further down.
 * The queue is never emptied, so each template needs a builder of its own.
 */
namespace Quib.Engine;

/// <summary>Builds a template in two passes: first every object and component, so that fields can refer to any.</summary>
sealed class TemplateBuilder(AssetStore store)
{
    const int DeepestNesting = 64;

    readonly ContentReader m_reader = new(store);
    readonly List<(Component Component, ContentNode Fields, ObjectScope Scope)> m_unfilled = [];

    /// <summary>
    /// A mistake in the root node itself or in what it extends leaves as an exception; those inside
    /// entries and component fields go to Try.
    /// </summary>
    public void Build(Template template, ContentNode content)
    {
        template.Root = AddObject(template.Name, content, parent: null, depth: 0);
        foreach (var (component, fields, scope) in m_unfilled)
            m_reader.Try(() => new ContentReader(store, scope).Fill(component, fields));
    }

    SceneObject AddObject(string? name, ContentNode node, ObjectScope? parent, int depth)
    {
        // A child extending a template that holds this child would recurse without end. Inherit
        // cannot notice, as its list starts anew for each object.
        if (depth > DeepestNesting)
            throw node.Mistake("the template contains itself");

        var written = AsObject(node);
        List<string> bases = [];
        var map = Inherit(written, bases);
        // Taken from the unmerged map, since Inherit strips "extends". An unnamed child extending
        // "ui/button" is called "button".
        name ??= written["extends"]?.AsText().Split('/')[^1] ?? "object";

        var item = new SceneObject(name, parent?.Object, isTemplate: true);
        var scope = new ObjectScope(item, parent);
        // Makes "/" paths written in an extended file start at this object instead of the
        // outermost one.
        scope.RootOf.AddRange(bases);

        foreach (var (key, value) in map.Entries)
            if (value is not TextNode { IsNothing: true })
                m_reader.Try(() => AddEntry(scope, key, value, depth));
        return item;
    }

    void AddEntry(ObjectScope scope, string key, ContentNode value, int depth)
    {
        var item = scope.Object!;
        switch (key)
        {
            case "position":
                item.Transform.LocalPosition = value.AsVector();
                break;
            case "rotation":
                item.Transform.LocalRotation = value.AsFloat();
                break;
            case "scale":
                item.Transform.LocalScale = value.AsVector();
                break;
            case "children":
                foreach (var (name, child) in ChildrenOf(value))
                    if (child is not TextNode { IsNothing: true })
                        m_reader.Try(() => AddObject(name, child, scope, depth + 1));
                break;
            case [>= 'A' and <= 'Z', ..]:
                AddComponent(scope, key.Split(' ', 2), value);
                break;
            default:
                m_reader.Fill(item, new MapNode(value.Place) { [key] = value });
                break;
        }
    }

    void AddComponent(ObjectScope scope, string[] typeAndLabel, ContentNode fields)
    {
        var component = (Component)Activator.CreateInstance(store.Schema.ComponentNamed(typeAndLabel[0], fields))!;
        scope.Object!.Attach(component);
        if (typeAndLabel is [_, var label])
            scope.Labels[(scope.Object, label)] = component;
        m_unfilled.Add((component, fields, scope));
    }

    /// <summary>Lays a map over the templates it extends, and notes their files.</summary>
    MapNode Inherit(MapNode map, List<string> bases)
    {
        if (map["extends"] is not { } key)
            return map;

        // If A extends B and B extends C, bases becomes [B, C]; B is laid over C, then A over
        // both.
        var inherited = store.TemplateContent(key).AsMap();
        if (bases.Contains(inherited.Place.File))
            throw key.Mistake($"\"{key.AsText()}\" extends itself");

        bases.Add(inherited.Place.File);
        return Inherit(inherited, bases).OverriddenBy(map.Without("extends"));
    }

    /// <summary>A key alone is short for an object that extends it and changes nothing.</summary>
    static MapNode AsObject(ContentNode node) =>
        node is TextNode text ? new(node.Place) { ["extends"] = text.Text == "" ? null : node } : node.AsMap();

    static IEnumerable<(string? Name, ContentNode Child)> ChildrenOf(ContentNode node) =>
        node is ListNode list
            ? list.Items.Select(child => ((string?)null, child))
            : node.AsMap().Entries.Select(entry => ((string?)entry.Key, entry.Value));
}
