using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Workbench;

/// <summary>Finds the background zones, in levels and in the templates they extend, whose seasons have no background.</summary>
static class SeasonCheck
{
    const string Ending = ".template";

    public static List<Problem> Run(IContentSource content, ILogSink log)
    {
        var bundled = new BundledContent(content, GameContent.ApplicationId);
        using var stage = new Stage(Host.OptionsFor(log) with { Content = bundled });
        // Without the configuration there is nothing to hold the seasons to; its own mistakes are listed elsewhere.
        if (Catalogue.Get<GameConfigObject>("config/game") is not { } config)
            return [];

        List<Problem> problems = [];
        foreach (var file in bundled.Files.Where(file => file.EndsWith(Ending, StringComparison.Ordinal)).Order())
        {
            if (Catalogue.Get<Template>(file[..^Ending.Length]) is not { } template)
                continue;
            if (!template.Root.Tree.Any(item => item.Get<BackgroundZone>() is not null))
                continue;
            using var stream = bundled.Open(file);
            problems.AddRange(Check(ContentNode.Read(stream).AsMap(), template.Root, config));
        }

        return problems;
    }

    /// <param name="node">The baked template's nodes, which still point at the lines they came from.</param>
    /// <param name="root">The same template, loaded as the game loads it.</param>
    /// <param name="config">The tables that give each season its background.</param>
    public static IEnumerable<Problem> Check(MapNode node, SceneObject root, GameConfigObject config)
    {
        var places = new LevelPlaces(node, root);
        foreach (var zone in root.Tree.Select(item => item.Get<BackgroundZone>()).OfType<BackgroundZone>())
        foreach (var season in zone.Seasons.Distinct().Where(season => config.GetBackground(season) is null))
            yield return new(places.Of(zone), $"the season {season} has no background; give it a row in config/game");
    }
}
