/*
 * Writes a tree of nodes depth first and reads it back in the same order. Each node is its file,
 * line and shape, followed by a text, or by a count and that many children. Both directions build
 * the same table of texts as they go, so any change to the order of writes needs the same change
 * in the reads. Neither closes the stream it is given.
 */
using System.Text;

namespace Quib.Engine;

/// <summary>The binary form of nodes: quick to read, with each distinct text stored once.</summary>
static class PackedNodes
{
    /// <summary>
    /// The numbers are stored in the files, so reordering these would make packed content already
    /// written unreadable.
    /// </summary>
    enum Shape : byte
    {
        Text,
        List,
        Map,
    }

    public static void Write(ContentNode root, Stream stream)
    {
        using var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        Dictionary<string, int> texts = [];
        WriteNode(root);

        void WriteNode(ContentNode node)
        {
            // The file's path goes through the text table too, so repeating it for each node costs
            // just an index.
            WriteText(node.Place.File);
            writer.Write7BitEncodedInt(node.Place.Line);
            switch (node)
            {
                case TextNode text:
                    writer.Write((byte)Shape.Text);
                    WriteText(text.Text);
                    break;
                case ListNode list:
                    writer.Write((byte)Shape.List);
                    writer.Write7BitEncodedInt(list.Items.Count);
                    foreach (var item in list.Items)
                        WriteNode(item);
                    break;
                case MapNode map:
                    writer.Write((byte)Shape.Map);
                    writer.Write7BitEncodedInt(map.Entries.Count);
                    foreach (var (name, value) in map.Entries)
                    {
                        // Name before value, as the reader evaluates the indexer's argument before
                        // the right-hand side.
                        WriteText(name);
                        WriteNode(value);
                    }
                    break;
            }
        }

        void WriteText(string text)
        {
            // A new text gets the next index and is written after it; a known one is its index
            // alone. The texts a, b, a come out as 0 a, 1 b, 0.
            var isNew = texts.TryAdd(text, texts.Count);
            writer.Write7BitEncodedInt(texts[text]);
            if (isNew)
                writer.Write(text);
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not packed nodes.</exception>
    public static ContentNode Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        List<string> texts = [];
        try
        {
            return ReadNode();
        }
        catch (Exception exception) when (exception is IOException or FormatException or ArgumentException)
        {
            // A stream that ends early raises an IOException and an index outside the table an
            // ArgumentException, so callers have one type to catch.
            throw new InvalidDataException("The content is cut short or garbled.", exception);
        }

        ContentNode ReadNode()
        {
            var place = new SourcePlace(ReadText(), reader.Read7BitEncodedInt());
            switch ((Shape)reader.ReadByte())
            {
                case Shape.Text:
                    return new TextNode(place, ReadText());
                case Shape.List:
                    List<ContentNode> items = [];
                    for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
                        items.Add(ReadNode());
                    return new ListNode(place, items);
                case Shape.Map:
                    var map = new MapNode(place);
                    for (var left = reader.Read7BitEncodedInt(); left > 0; left--)
                        map[ReadText()] = ReadNode();
                    return map;
                default:
                    throw new FormatException("Unknown shape.");
            }
        }

        string ReadText()
        {
            var index = reader.Read7BitEncodedInt();
            // An index equal to the table's size announces a new text, which follows; a smaller
            // one refers back.
            if (index == texts.Count)
                texts.Add(reader.ReadString());
            return texts[index];
        }
    }
}
