using Quib.Game;

namespace Quib.Tests;

/// <summary>A stage with the game's schema and statics as at launch, and a progress keeper over a small journey.</summary>
public abstract class FoundationTest : StageTest
{
    /// <summary>Worlds of 10, 12 and 8 levels, with bosses at world 1 level 5 and at the end of world 2.</summary>
    protected static readonly string[][] Journey =
    [
        [.. Levels("a", 10)],
        [.. Levels("b", 5), "w1_Boss_Golem", .. Levels("c", 6)],
        [.. Levels("d", 7), "w2_boss-Worm"],
    ];

    protected FoundationTest() => GameState.Reset();

    protected override StageOptions Options => base.Options with { Schema = GameContent.Schema, Preferences = Store };

    /// <summary>What has reached the disk.</summary>
    protected SavingStore Store { get; } = new();

    protected ConfigLoader Progress => ConfigLoader.instance;

    /// <summary>Starts a stage whose configuration has these worlds and whatever else is given, and loads it.</summary>
    protected void UseJourney(string[][] worlds, string more = "", params (string File, string Yaml)[] files)
    {
        var worldList = string.Join(
            "\n",
            worlds.Select(
                (levels, index) =>
                    $"  - {{ worldName: world-{index}, levels: [{string.Join(", ", levels.Select(path => $"{{ levelPath: {path} }}"))}] }}"
            )
        );
        UseContent([("game.asset", $"type: GameConfigObject\nworlds:\n{worldList}\n{more}"), .. files]);
        GameState.Reset();
        new SceneObject("config").Add<ConfigLoader>().config = Catalogue.Get<GameConfigObject>("game")!;
    }

    /// <summary>Loads the profile, as the loading screen does, and forgets that it saved.</summary>
    protected void LoadProfile()
    {
        MainController.LoadConfig();
        RunFrames();
    }

    protected static IEnumerable<string> Levels(string prefix, int count) =>
        Enumerable.Range(0, count).Select(index => $"{prefix}{index}");
}
