/*
 * Expands a level's grid, legend and objects into the children of a plain template. Expand is the
 * way in and runs the steps in a fixed order: terrain and border first, then the grid's symbols
 * that the legend explains, then the named objects, which may override the first two or refer to
 * marks in the grid. The steps share m_children, which they fill, and m_usedMarks, which the last
 * step needs to tell marks from stray symbols. Mistakes gather in the caller's list of problems.
 */
namespace Quib.Baker;

/// <summary>Turns a level into an ordinary template whose nodes still point at the lines they came from.</summary>
sealed class LevelExpander
{
    const char MarkSign = '$';

    readonly List<Problem> m_problems;
    readonly LevelGrid m_grid;
    readonly ILookup<string, GridSymbol> m_symbols;
    /// <summary>
    /// Filled by Mark and read by ReportStrays, which must therefore run after the objects are
    /// added.
    /// </summary>
    readonly HashSet<string> m_usedMarks = [];
    readonly MapNode m_children;

    LevelExpander(MapNode level, List<Problem> problems)
    {
        m_problems = problems;
        m_grid = new(Required(level, "grid"));
        m_symbols = m_grid.Symbols.ToLookup(symbol => symbol.Character);
        m_children = new(level.Place);
    }

    /// <exception cref="ContentException">The level is too broken to look for further mistakes.</exception>
    public static MapNode Expand(MapNode level, MapNode sharedLegend, List<Problem> problems)
    {
        LevelExpander expander = new(level, problems);
        // The level's own legend comes second, so its entries replace shared ones for the same
        // character.
        var legend = expander.LegendOf(sharedLegend, level["legend"]?.AsMap());
        expander.AddTerrain(Required(level, "terrain"));
        expander.AddBorder(level.Place);
        expander.AddSymbols(legend);
        foreach (var (name, item) in (level["objects"]?.AsMap() ?? new(level.Place)).Entries)
            problems.Collect(() => expander.AddObject(name, AsObject(item)));
        expander.ReportStrays(legend);

        // Reported because the assignment below replaces them.
        if (level["children"] is { } children)
            problems.Add(new(children.Place, "a level's children are written under \"objects\""));

        var template = level.Without("terrain", "legend", "grid", "objects");
        template["children"] = expander.m_children;
        return template;
    }

    static ContentNode Required(MapNode level, string name) =>
        level[name] ?? throw level.Mistake($"\"{name}\" is missing");

    /// <summary>
    /// Lets a bare text stand for an object that only extends something: "props/crate" becomes a
    /// map with that as its "extends".
    /// </summary>
    static MapNode AsObject(ContentNode node) =>
        node is TextNode ? new(node.Place) { ["extends"] = node } : node.AsMap();

    static ListNode Pair(SourcePlace place, Vector2 point) =>
        new(place, [new TextNode(place, point.X), new TextNode(place, point.Y)]);

    Dictionary<string, ContentNode> LegendOf(params MapNode?[] sources)
    {
        Dictionary<string, ContentNode> legend = [];
        foreach (var (character, item) in sources.OfType<MapNode>().SelectMany(source => source.Entries))
        {
            // The grid never yields a terrain character as a symbol, so a legend entry for one
            // could not take effect.
            if (character is [var only] && !LevelGrid.IsTerrain(only))
                legend[character] = item;
            else
                m_problems.Add(new(item.Place, $"\"{character}\" must be one character, and not one of the terrain's"));
        }

        return legend;
    }

    void AddTerrain(ContentNode terrain)
    {
        MapNode rows = new(terrain.Place) { ["rows"] = m_grid.TerrainRows };
        m_children["terrain"] = AsObject(terrain).OverriddenBy(new(terrain.Place) { [nameof(Terrain)] = rows });
    }

    void AddBorder(SourcePlace place)
    {
        var size = m_grid.Size;
        // Anticlockwise from the bottom left, in cells: a grid of 20 by 10 gives 0,0 then 20,0
        // then 20,10 then 0,10.
        Vector2[] corners = [Vector2.Zero, size with { Y = 0 }, size, size with { X = 0 }];
        MapNode border = new(place) { ["points"] = new ListNode(place, [.. corners.Select(at => Pair(place, at))]) };
        m_children["border"] = new MapNode(place) { [nameof(CameraBorder)] = border };
    }

    void AddSymbols(Dictionary<string, ContentNode> legend)
    {
        // Symbols missing from the legend are passed over here, because they may be marks that
        // objects use later.
        foreach (var symbol in m_grid.Symbols)
            if (legend.TryGetValue(symbol.Character, out var entry))
                m_problems.Collect(() => AddSymbol(symbol, AsObject(entry)));
    }

    void AddSymbol(GridSymbol symbol, MapNode item)
    {
        var kind = item["extends"]?.AsText().Split('/')[^1] ?? "object";
        // Said to stand at its row of the grid, so that what is found wrong with it points there, not at the legend.
        MapNode placed = new(symbol.Place);
        foreach (var (name, value) in Placed(item, symbol.Foot).Entries)
            placed[name] = value;
        // A cell holds one symbol, so its coordinates keep names apart: "props/crate" at 3, 2
        // becomes "crate-3-2".
        m_children[$"{kind}-{symbol.X}-{symbol.Y}"] = placed;
    }

    void AddObject(string name, MapNode item)
    {
        // Relies on AddTerrain and AddBorder having made these children already.
        if (name is "terrain" or "border")
            m_children[name] = m_children[name]!.AsMap().OverriddenBy(item);
        else if (m_children[name] is not null)
            throw item.Mistake($"the grid has already placed a \"{name}\"");
        else
            m_children[name] = Placed(item.Without("at"), item["at"] is { } at ? Mark(at, at.AsText()) : null);
    }

    /// <summary>An object on a cell, from which its own position then counts.</summary>
    MapNode Placed(MapNode item, Vector2? foot)
    {
        // With a foot at 3.5, 2 and a position of 0, 1 the object stands at 3.5, 3, and a mark at
        // 6.5, 2 that it mentions becomes 3, -1.
        var position = (foot ?? Vector2.Zero) + (item["position"]?.AsVector() ?? Vector2.Zero);
        var placed = WithMarksResolved(item, position).AsMap();
        // Changes the copy and not the item, since one legend entry may be placed for many
        // symbols.
        if (foot is not null)
            placed["position"] = Pair(item.Place, position);
        return placed;
    }

    /// <summary>
    /// Copies maps and lists, with each mark replaced by its offset from the origin. The same
    /// origin is used at every depth, so marks in nested maps also count from the placed object.
    /// </summary>
    ContentNode WithMarksResolved(ContentNode node, Vector2 origin)
    {
        switch (node)
        {
            // Only a sign and exactly one character make a mark; "$10" stays text.
            case TextNode { Text: [MarkSign, var mark] }:
                return Pair(node.Place, Mark(node, mark.ToString()) - origin);
            case ListNode list:
                return new ListNode(node.Place, [.. list.Items.Select(item => WithMarksResolved(item, origin))]);
            case MapNode map:
                MapNode resolved = new(node.Place);
                foreach (var (name, value) in map.Entries)
                    resolved[name] = WithMarksResolved(value, origin);
                return resolved;
            default:
                return node;
        }
    }

    Vector2 Mark(ContentNode mention, string character)
    {
        // Noted before the check, so that a mark found twice is not reported as a stray as well.
        m_usedMarks.Add(character);
        // A character that the grid lacks gives an empty array, and so "0 times".
        var found = m_symbols[character].ToArray();
        return found is [var only]
            ? only.Foot
            : throw mention.Mistake($"the mark \"{character}\" must be in the grid once, not {found.Length} times");
    }

    void ReportStrays(Dictionary<string, ContentNode> legend)
    {
        foreach (var (character, x, _, place) in m_grid.Symbols)
            if (!legend.ContainsKey(character) && !m_usedMarks.Contains(character))
                m_problems.Add(
                    new(place, $"\"{character}\" at x = {x} is in no legend, and no object uses it as a mark")
                );
    }
}
