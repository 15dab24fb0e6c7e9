/*
 * Converts nodes by the type that is wanted. Fill matches a map's entries to a target's members,
 * and the private Read picks a conversion for each member's type, coming back to itself or to Fill
 * for arrays, dictionaries and nested records. A mistake is thrown as a ContentException, caught
 * by the nearest Try and added to the store's Problems, so one load can report several. The store
 * also resolves asset keys, and the scope, if there is one, resolves the types that ObjectScope
 * can refer to.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quib.Engine;

/// <summary>Turns nodes into values of the types that fields ask for, noting each mistake and going on.</summary>
public sealed class ContentReader
{
    /// <summary>
    /// Looking for the interface and building the generic method takes reflection, so the result is
    /// kept for each type, null included. It is shared by all readers, hence the concurrent
    /// dictionary.
    /// </summary>
    static readonly ConcurrentDictionary<Type, MethodInfo?> s_ownReaders = new();

    readonly AssetStore m_store;
    readonly ObjectScope? m_scope;

    internal ContentReader(AssetStore store, ObjectScope? scope = null)
    {
        m_store = store;
        m_scope = scope;
    }

    /// <summary>The object whose component is being read; none outside a template.</summary>
    public SceneObject? Object => m_scope?.Object;

    internal AssetStore Store => m_store;

    /// <exception cref="ContentException">The node is not a <typeparamref name="T"/>.</exception>
    public T Read<T>(ContentNode node) => (T)Read(typeof(T), node)!;

    /// <summary>Sets a target's authored members from a map, and gives the target back.</summary>
    public T Fill<T>(T target, ContentNode node)
        where T : notnull
    {
        // Held as an object so that a struct is boxed once: the members are set in that box, and
        // the same box is unpacked for the result.
        object owner = target;
        var members = AuthoredMember.Of(owner.GetType());
        // An empty value is read as a map without entries, so a record can be written with its
        // name alone and keep its defaults.
        var map = node is TextNode { Text: "" } ? new(node.Place) : node.AsMap();
        foreach (var (name, value) in map.Entries)
        {
            // Each member has its own Try, so a bad value costs that member alone and the rest are
            // still read.
            if (Array.Find(members, member => member.Name == name) is { } member)
                Try(() => member.Set(owner, Read(member.Type, value)));
            else
                Report(value, Choices.Unknown($"{owner.GetType().Name} field", name, members.Select(m => m.Name)));
        }

        // Missing means not given, or given as "~", and still null after filling. A default set by
        // the constructor therefore satisfies it, and so does any member of a non-nullable value
        // type. A value that was given but misread is not reported a second time here, as its
        // entry is in the map.
        foreach (var member in members)
            if (
                !member.IsOptional
                && map[member.Name] is null or TextNode { IsNothing: true }
                && member.Get(owner) is null
            )
                m_store.ReportMissing(new(node.Place, $"{owner.GetType().Name} needs \"{member.Name}\""));

        // Only queued: the store runs the checks once the whole load has been read without
        // problems.
        m_store.CheckLater(owner, node.Place);
        return (T)owner;
    }

    public void Report(ContentNode at, string message) => m_store.Problems.Add(new(at.Place, message));

    /// <summary>Runs a piece of reading whose mistake must not hide those after it.</summary>
    public void Try(Action read)
    {
        // Catches content mistakes alone. Other exceptions pass through and end the load in
        // AssetStore.
        try
        {
            read();
        }
        catch (ContentException mistake)
        {
            m_store.Problems.Add(mistake.Problem);
        }
    }

    /// <summary>
    /// Gives the closed ReadOwnForm for a type that implements IReadable of itself, or null for one
    /// that is filled member by member. ReadOwnForm is looked up as a non-public instance method,
    /// so making it public would break the lookup.
    /// </summary>
    internal static MethodInfo? OwnReaderOf(Type type) =>
        s_ownReaders.GetOrAdd(
            type,
            static type =>
                type.GetInterfaces().Contains(typeof(IReadable<>).MakeGenericType(type))
                    ? typeof(ContentReader)
                        .GetMethod(nameof(ReadOwnForm), BindingFlags.Instance | BindingFlags.NonPublic)!
                        .MakeGenericMethod(type)
                    : null
        );

    /// <summary>Reads a value that is written out in full, rather than referred to.</summary>
    internal object ReadRecord(Type type, ContentNode node) =>
        OwnReaderOf(type) is { } read
            ? read.Invoke(this, BindingFlags.DoNotWrapExceptions, null, [node], null)!
            : Fill(Activator.CreateInstance(type, nonPublic: true)!, node);

    /// <summary>
    /// Called through reflection from ReadRecord, which asks for unwrapped exceptions so that a
    /// ContentException reaches Try as it is.
    /// </summary>
    T ReadOwnForm<T>(ContentNode node)
        where T : IReadable<T>
    {
        var value = T.Read(node, this);
        m_store.CheckLater(value, node.Place);
        return value;
    }

    object? Read(Type type, ContentNode node)
    {
        // "~" gives null for every type, before any conversion is tried.
        if (node is TextNode { IsNothing: true })
            return null;

        // An int? is read as an int; its null case was dealt with above.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The first arm that fits wins, so order matters. Arrays come before IList, which they
        // also implement, and the list arm needs a constructor that takes an array of its items.
        // An asset type is resolved by key only when the node is a text; any other node falls to
        // the arms below, where ReadRecord takes whatever nothing else claimed.
        return type switch
        {
            _ when type == typeof(string) => node.AsText(),
            _ when type == typeof(float) => node.AsFloat(),
            _ when type == typeof(double) => (double)node.AsFloat(),
            _ when type == typeof(int) => node.AsInt(),
            _ when type == typeof(bool) => node.AsBool(),
            _ when type == typeof(Vector2) => node.AsVector(),
            _ when type == typeof(Color) => node.AsColor(),
            _ when type == typeof(Layer) => m_store.Schema.LayerNamed(node),
            _ when type == typeof(LayerMask) => ReadMask(node),
            _ when type.IsAssignableTo(typeof(ContentNode)) => type == typeof(MapNode) ? node.AsMap() : node,
            { IsEnum: true } => node.AsEnum(type),
            { IsArray: true } => ReadArray(type.GetElementType()!, node),
            _ when type.IsAssignableTo(typeof(IList)) => Activator.CreateInstance(
                type,
                (object)ReadArray(type.GenericTypeArguments[0], node)
            ),
            _ when type.IsAssignableTo(typeof(IDictionary)) => ReadDictionary(type, node),
            _ when type.IsAssignableTo(typeof(Asset)) && node is TextNode key => m_store.Resolve(type, key),
            _ when ObjectScope.CanRefer(type) => (m_scope ?? ObjectScope.None).Resolve(type, node, m_store),
            _ => ReadRecord(type, node),
        };
    }

    /// <summary>
    /// Joins the named layers bit by bit, starting from none; the single word "all" is not looked
    /// up as a layer.
    /// </summary>
    LayerMask ReadMask(ContentNode node) =>
        node is TextNode { Text: "all" }
            ? LayerMask.All
            : node.AsOneOrMany().Aggregate(LayerMask.None, (mask, name) => mask | m_store.Schema.LayerNamed(name));

    Array ReadArray(Type itemType, ContentNode node)
    {
        var items = node.AsOneOrMany();
        var array = Array.CreateInstance(itemType, items.Count);
        // A bad item leaves its slot at the type's default, so the array keeps its full length and
        // the later items their positions.
        foreach (var (index, item) in items.Index())
            Try(() => array.SetValue(Read(itemType, item), index));
        return array;
    }

    IDictionary ReadDictionary(Type type, ContentNode node)
    {
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // Names in a map have no place of their own, so a key is read as a text standing at its
        // value's place, and a mistake in it points there. A bad key or value drops that entry
        // alone.
        foreach (var (key, value) in node.AsMap().Entries)
            Try(() => dictionary[Read(keyType, new TextNode(value.Place, key))!] = Read(valueType, value));
        return dictionary;
    }
}
