using Quib.Game;

namespace Quib.Workbench;

/// <summary>Finds the background zones, in levels and in the templates they extend, whose seasons have no background.</summary>
static class SeasonCheck
{
    public static List<Problem> Run(IContentSource content, ILogSink log)
    {
        using var templates = new BakedTemplates(content, log);
        // Without the configuration there is nothing to hold the seasons to; its own mistakes are listed elsewhere.
        if (Catalogue.Get<GameConfigObject>("config/game") is not { } config)
            return [];

        return
        [
            .. templates
                .Each(root: root => root.Tree.Any(item => item.Get<BackgroundZone>() is not null))
                .SelectMany(template => Check(template.Node, template.Root, config)),
        ];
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
