/*
 * Walks the parser's events by recursive descent: ParseNode takes one event and hands lists and
 * maps to ParseList and ParseMap, which call it again for their contents. Each node keeps the
 * place where it starts. The parser and the anchors are used up by one pass, so an instance parses
 * one text, and of that only the first document.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quib.Engine;

/// <summary>Turns YAML text into nodes. Anchors and aliases work; a name written twice in one map is a mistake.</summary>
sealed class YamlNodeParser(string yaml, string file)
{
    readonly Parser m_parser = new(new StringReader(yaml));
    readonly Dictionary<AnchorName, ContentNode> m_anchors = [];

    public ContentNode ParseDocument()
    {
        try
        {
            m_parser.Consume<StreamStart>();
            if (!m_parser.TryConsume<DocumentStart>(out _))
                return new MapNode(new(file, 1));

            var root = ParseNode();
            m_parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new ContentException(PlaceOf(exception.Start), exception.Message);
        }
        catch (InvalidOperationException)
        {
            // The scanner gives up in this way on a bracket that is never closed.
            throw new ContentException(PlaceOf(m_parser.Current?.End ?? Mark.Empty), "malformed YAML after this line");
        }
    }

    ContentNode ParseNode()
    {
        // An alias gives the very node that was anchored, so its place is the anchor's, not the
        // alias's.
        if (m_parser.TryConsume<AnchorAlias>(out var alias))
            return m_anchors.GetValueOrDefault(alias.Value)
                ?? throw new ContentException(PlaceOf(alias.Start), $"no anchor \"{alias.Value}\" above");

        var start = m_parser.Consume<NodeEvent>();
        var place = PlaceOf(start.Start);
        ContentNode node = start switch
        {
            Scalar scalar => new TextNode(place, scalar.Value),
            SequenceStart => ParseList(place),
            _ => ParseMap(place),
        };
        // Noted only once its contents are parsed, so an alias inside its own anchor is a mistake
        // and no node can contain itself.
        if (!start.Anchor.IsEmpty)
            m_anchors[start.Anchor] = node;
        return node;
    }

    ListNode ParseList(SourcePlace place)
    {
        List<ContentNode> items = [];
        while (!m_parser.TryConsume<SequenceEnd>(out _))
            items.Add(ParseNode());
        return new(place, items);
    }

    MapNode ParseMap(SourcePlace place)
    {
        var map = new MapNode(place);
        while (!m_parser.TryConsume<MappingEnd>(out _))
        {
            var key = ParseNode();
            var name = key.AsText();
            // In a map with "a: 1" and then "a: 2", the second name finds the first value and
            // throws at its own line.
            map[name] = map[name] is null ? ParseNode() : throw key.Mistake($"\"{name}\" is written twice");
        }

        return map;
    }

    SourcePlace PlaceOf(Mark mark) => new(file, (int)mark.Line);
}
