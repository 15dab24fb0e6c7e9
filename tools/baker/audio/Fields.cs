using System.Globalization;

namespace Quib.Baker;

/// <summary>Reads a map's entries by name, and knows afterwards which of them nobody asked for.</summary>
sealed class Fields
{
    readonly MapNode m_map;
    readonly List<string> m_asked = [];

    Fields(MapNode map) => m_map = map;

    public ContentNode? this[string name]
    {
        get
        {
            m_asked.Add(name);
            return m_map[name];
        }
    }

    /// <exception cref="ContentException">A value is wrong, or the map has an entry that was not read.</exception>
    public static T Read<T>(ContentNode node, Func<Fields, T> read)
    {
        var fields = new Fields(node.AsMap());
        var result = read(fields);
        foreach (var (name, value) in fields.m_map.Entries)
        {
            if (!fields.m_asked.Contains(name))
                throw Unknown(value, "field", name, fields.m_asked.Distinct());
        }
        return result;
    }

    public static ContentException Unknown(ContentNode node, string what, string name, IEnumerable<string> known) =>
        node.Mistake($"unknown {what} \"{name}\"; expected one of {string.Join(", ", known)}");

    public static float Number(ContentNode node, float least, float most) =>
        float.TryParse(node.AsText(), CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw node.Mistake($"expected a number from {least} to {most}, not \"{node.AsText()}\"");

    public ContentNode Required(string name) => this[name] ?? throw m_map.Mistake($"\"{name}\" is missing");

    public float? Number(string name, float least, float most) =>
        this[name] is { } node ? Number(node, least, most) : null;

    /// <summary>Two numbers within limits. Only the first may be negative.</summary>
    public Vector2 Pair(string name, Vector2 limits) =>
        this[name] switch
        {
            null => Vector2.Zero,
            ListNode { Items: [var x, var y] } => new(Number(x, -limits.X, limits.X), Number(y, 0, limits.Y)),
            var node => throw node.Mistake("expected two numbers in brackets"),
        };

    /// <summary>The thing that a node names.</summary>
    public static T Find<T>(ContentNode node, string what, IReadOnlyDictionary<string, T> known) =>
        known.TryGetValue(node.AsText(), out var found) ? found : throw Unknown(node, what, node.AsText(), known.Keys);
}
