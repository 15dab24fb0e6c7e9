using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Workbench;

/// <summary>Loads every level from its bundle as the game does, and lists what breaks the rules of a whole level.</summary>
static class LevelCheck
{
    const string Ending = ".template";

    public static List<Problem> Run(IContentSource content, ILogSink log)
    {
        var bundled = new BundledContent(content, GameContent.ApplicationId);
        var levels = bundled.Files.Where(file =>
            file.StartsWith(LevelManager.KeyPrefix, StringComparison.Ordinal) && file.EndsWith(Ending, StringComparison.Ordinal)
        );
        using var stage = new Stage(Host.OptionsFor(log) with { Content = bundled });
        List<Problem> problems = [];
        foreach (var file in levels.Order(StringComparer.Ordinal))
        {
            // A level that does not load is listed among the mistakes of the content.
            if (Catalogue.Get<Template>(file[..^Ending.Length]) is not { } level)
                continue;
            using var stream = bundled.Open(file);
            problems.AddRange(LevelRules.Check(ContentNode.Read(stream).AsMap(), level.Root));
        }

        return problems;
    }
}
