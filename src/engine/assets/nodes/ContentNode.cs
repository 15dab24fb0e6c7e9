namespace Quib.Engine;

/// <summary>A piece of a content file, which remembers where it was written: a text, a list or a map.</summary>
public abstract class ContentNode(SourcePlace place)
{
    public SourcePlace Place => place;

    /// <exception cref="ContentException">The text is not YAML.</exception>
    public static ContentNode Parse(string yaml, string file) => new YamlNodeParser(yaml, file).ParseDocument();

    /// <summary>Reads what <see cref="Write"/> wrote.</summary>
    public static ContentNode Read(Stream stream) => PackedNodes.Read(stream);

    /// <summary>Writes the packed form that the game loads.</summary>
    public void Write(Stream stream) => PackedNodes.Write(this, stream);

    public string AsText() => this is TextNode node ? node.Text : throw Mistake("expected a single value");

    public IReadOnlyList<ContentNode> AsList() => this is ListNode node ? node.Items : throw Mistake("expected a list");

    public MapNode AsMap() => this as MapNode ?? throw Mistake("expected a map of names and values");

    /// <summary>The exception to throw when this node is not what it should be.</summary>
    public ContentException Mistake(string message) => new(Place, message);
}
