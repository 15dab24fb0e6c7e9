namespace Quib.Engine;

/// <summary>Named values, in the order they were written.</summary>
public sealed class MapNode(SourcePlace place) : ContentNode(place)
{
    readonly OrderedDictionary<string, ContentNode> m_entries = [];

    public IReadOnlyDictionary<string, ContentNode> Entries => m_entries;

    /// <summary>Null when there is no such entry; setting null removes it.</summary>
    public ContentNode? this[string name]
    {
        get => m_entries.GetValueOrDefault(name);
        set
        {
            if (value is null)
                m_entries.Remove(name);
            else
                m_entries[name] = value;
        }
    }

    /// <summary>A new map in which another's entries win: maps merge, anything else is replaced.</summary>
    public MapNode OverriddenBy(MapNode other)
    {
        var merged = new MapNode(other.Place);
        foreach (var (name, value) in m_entries)
            merged[name] = value;
        foreach (var (name, value) in other.m_entries)
            merged[name] = (this[name], value) is (MapNode under, MapNode over) ? under.OverriddenBy(over) : value;
        return merged;
    }

    /// <summary>A new map that lacks some entries.</summary>
    public MapNode Without(params ReadOnlySpan<string> names)
    {
        var rest = new MapNode(Place).OverriddenBy(this);
        foreach (var name in names)
            rest[name] = null;
        return rest;
    }
}
