/*
 * Bakes small levels with a LevelStep and checks where symbols and objects land, which mistakes
 * are reported and how the bundle is enciphered. The constructor writes a shared legend before
 * each test, so a level can use symbols that it does not define itself. Good levels go through
 * Bake, which insists on a bake without problems and reads the children back from the bundle. The
 * test of mistakes writes its level directly, since its bake has to report some.
 */
using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Tests;

public sealed class LevelTests : IDisposable
{
    readonly TestRepository m_repository = new(new LevelStep());

    public LevelTests() =>
        m_repository.Write(
            "levels/legend.yaml",
            "o: { extends: objects/coin, position: [0, 0.5] }\nw: monsters/walker"
        );

    public void Dispose() => m_repository.Dispose();

    [Fact]
    public void Symbols_and_objects_stand_on_their_cells()
    {
        var children = Bake(
            """
            terrain: forest
            legend: { w: monsters/wasp }
            grid: |
              .o..B
              A.w=.
              ##%o#
            objects:
              lift: { at: A, extends: objects/lift, position: [0, 1], Lift: { nodes: [$A, $B] } }
            """
        );

        // A symbol with open space to its left leaves a space in the terrain, but the o after the
        // % in the bottom row leaves a second %.
        Assert.Equal("[     ,    = , ##%%#]", Show(children, "terrain", "Terrain", "rows"));
        Assert.Equal("[[0, 0], [5, 0], [5, 3], [0, 3]]", Show(children, "border", "CameraBorder", "points"));
        // Rows count upwards from y = 0 at the bottom, and a thing stands at the middle of its
        // cell's lower edge: cell (1, 2) gives (1.5, 2), and the legend's offset (0, 0.5) makes it
        // (1.5, 2.5).
        Assert.Equal("[1.5, 2.5]", Show(children, "coin-1-2", "position"));
        // The level's own legend wins over the shared one, where w is a walker.
        Assert.Equal("monsters/wasp", Show(children, "wasp-2-1", "extends"));
        Assert.Equal("[0.5, 2]", Show(children, "lift", "position"));
        // Marks become positions relative to the lift, which its offset has moved to (0.5, 2): A
        // at (0.5, 1) gives (0, -1) and B at (4.5, 2) gives (4, 0).
        Assert.Equal("[[0, -1], [4, 0]]", Show(children, "lift", "Lift", "nodes"));

        // The loader reports its own findings at these places.
        Assert.Equal(new("levels/legend.yaml", 1), children["coin-1-2"]!.AsMap()["extends"]!.Place);
        Assert.Equal(new("levels/one.level.yaml", 8), children["lift"]!.AsMap()["Lift"]!.Place);
    }

    [Fact]
    public void A_changed_legend_bakes_the_levels_again()
    {
        const string Level = "terrain: forest\ngrid: w";
        Bake(Level);

        m_repository.Write("levels/legend.yaml", "w: monsters/worm");

        // The level's text is the same in both bakes, so only the legend can have caused the new
        // one.
        Assert.NotNull(Bake(Level)["worm-0-0"]);
    }

    [Fact]
    public void Every_mistake_is_listed_at_its_line()
    {
        m_repository.Write(
            "levels/one.level.yaml",
            """
            terrain: forest
            legend: { "=": objects/plank }
            grid: |
              .A.A.
              ..?..
            objects:
              twice: { at: A }
              lost: { Lift: { nodes: [$Z] } }
            """
        );

        // The problems are sorted as text, which follows the lines only while their numbers have
        // one digit.
        Assert.Equal(
            [
                "2: \"=\" must be one character, and not one of the terrain's",
                "5: \"?\" at x = 2 is in no legend, and no object uses it as a mark",
                "7: the mark \"A\" must be in the grid once, not 2 times",
                "8: the mark \"Z\" must be in the grid once, not 0 times",
            ],
            m_repository.Bake().Select(problem => $"{problem.Place.Line}: {problem.Message}").Order()
        );
    }

    /// <summary>
    /// Follows the names in path down through nested maps, then writes a list in brackets or a
    /// scalar as its text. List items are shown with an empty path, which leaves the node as it is,
    /// so nested lists work too.
    /// </summary>
    static string Show(ContentNode node, params string[] path) =>
        path.Aggregate(node, (map, name) => map.AsMap()[name]!) switch
        {
            ListNode list => $"[{string.Join(", ", list.Items.Select(item => Show(item)))}]",
            var text => text.AsText(),
        };

    [Fact]
    public void A_level_travels_alone_in_an_enciphered_bundle_that_its_entry_describes()
    {
        m_repository.Write("levels/bundles.yaml", "timeout: 7\nretryCount: 3");
        Bake("terrain: forest\ngrid: w");

        var entry = CatalogueEntry.Read("level-one", m_repository.ReadNode("level-one.entry"));
        var bundle = m_repository.Workspace.Baked.Read(entry.Location);
        // Deciphers a copy, because the enciphered bytes are still needed below.
        var plain = EncryptedBundleUtils.DecryptXOR([.. bundle], GameContent.ApplicationId);

        Assert.Equal((nameof(EncryptedBundleProvider), "bundles/level-one.bundle"), (entry.Provider, entry.Location));
        // The checksum is that of the deciphered bytes, but the size is that of the enciphered
        // bundle as stored.
        Assert.Equal(new(7, 3, AssetBundle.Checksum(plain), bundle.Length, false), entry.Options);
        Assert.Null(AssetBundle.LoadFromMemory(bundle, 0, out _));
        Assert.Equal(["level-one.template"], AssetBundle.LoadFromMemory(plain, entry.Options!.Crc, out _)!.Files);
    }

    /// <summary>The level's children, read from its bundle as the checks do.</summary>
    MapNode Bake(string level)
    {
        m_repository.Write("levels/one.level.yaml", level);
        Assert.Empty(m_repository.Bake());
        var baked = new BundledContent(new ContentFolder(m_repository.Workspace.Baked.Root), GameContent.ApplicationId);
        using var template = baked.Open("level-one.template");
        return ContentNode.Read(template).AsMap()["children"]!.AsMap();
    }
}
