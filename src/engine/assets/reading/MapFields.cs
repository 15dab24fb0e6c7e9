namespace Quib.Engine;

/// <summary>For types that pick their fields out of a map by hand.</summary>
static class MapFields
{
    extension(ContentReader reader)
    {
        /// <summary>The node as a map, with every field reported that is not one of the known.</summary>
        public MapNode Fields(ContentNode node, string what, params string[] known)
        {
            var map = node.AsMap();
            foreach (var (name, value) in map.Entries.Where(entry => !known.Contains(entry.Key)))
                reader.Report(value, Choices.Unknown($"{what} field", name, known));
            return map;
        }

        /// <summary>Reads each entry of a map that may be absent, going on after a mistake.</summary>
        public void Each(ContentNode? map, Action<string, ContentNode> read)
        {
            if (map is not null)
                foreach (var (name, value) in map.AsMap().Entries)
                    reader.Try(() => read(name, value));
        }
    }

    public static ContentNode Needed(this MapNode map, string field) =>
        map[field] ?? throw map.Mistake($"\"{field}\" is needed here");

    /// <summary>The thing that this node names.</summary>
    public static T Naming<T>(this ContentNode node, string what, IReadOnlyDictionary<string, T> known) =>
        node.Choose(what, node.AsText(), known);
}
