using System.Reflection;

namespace Quib.Engine;

/// <summary>The names that content may use: the components, assets and layers of the engine and of a game.</summary>
public sealed class ContentSchema
{
    /// <summary>The kind of file for assets that have none of their own. Its "type" entry names the class.</summary>
    internal const string GeneralKind = "asset";

    readonly Dictionary<string, Type> m_components = [];
    readonly Dictionary<string, Type> m_assets = [];
    readonly Dictionary<string, Type?> m_kinds = new() { [GeneralKind] = null };
    readonly Dictionary<string, Layer> m_layers = new() { [Layer.Default.Name] = Layer.Default };

    public ContentSchema(params Assembly[] game)
    {
        foreach (var type in game.Prepend(typeof(Stage).Assembly).Distinct().SelectMany(code => code.GetTypes()))
        {
            if (type is { IsAbstract: true, IsSealed: true })
                AddLayers(type);
            else if (!type.IsAbstract && type.IsAssignableTo(typeof(Component)))
                m_components[type.Name] = type;
            else if (!type.IsAbstract && type.IsAssignableTo(typeof(Asset)))
                m_assets[type.Name] = type;

            if (type.GetCustomAttribute<AssetFileAttribute>(inherit: false) is { } file)
                m_kinds[file.Kind] = type;
        }
    }

    /// <summary>The kinds of file that the catalogue can load.</summary>
    public IReadOnlyCollection<string> Kinds => m_kinds.Keys;

    internal Type ComponentNamed(string name, ContentNode at) => at.Choose("component", name, m_components);

    internal Layer LayerNamed(ContentNode name) => name.Choose("layer", name.AsText(), m_layers);

    internal Type TypeOfFile(string kind, ContentNode content)
    {
        if (m_kinds[kind] is { } type)
            return type;

        var name = content.AsMap()["type"] ?? throw content.Mistake("expected a \"type\" that names the asset's class");
        return name.Choose("type", name.AsText(), m_assets);
    }

    /// <summary>The kind of file that holds assets of a class, and whether it holds a set of them.</summary>
    internal (string Kind, bool IsSet) KindOf(Type asset)
    {
        if (asset.GetCustomAttribute<AssetFileAttribute>() is { } own)
            return (own.Kind, false);

        var set = typeof(AssetSet<>).MakeGenericType(asset);
        return m_kinds.FirstOrDefault(kind => set.IsAssignableFrom(kind.Value)).Key is { } name
            ? (name, true)
            : (GeneralKind, false);
    }

    void AddLayers(Type holder)
    {
        foreach (var member in holder.GetFields(BindingFlags.Public | BindingFlags.Static))
            if (member.FieldType == typeof(Layer) && member.GetValue(null) is Layer layer)
                m_layers[layer.Name] = layer;
    }
}
