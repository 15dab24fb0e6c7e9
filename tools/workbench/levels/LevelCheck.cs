using Quib.Game;

namespace Quib.Workbench;

/// <summary>Loads every level from its bundle as the game does, and lists what breaks the rules of a whole level.</summary>
static class LevelCheck
{
    public static List<Problem> Run(IContentSource content, ILogSink log)
    {
        using var templates = new BakedTemplates(content, log);
        return
        [
            .. templates
                .Each(key: key => key.StartsWith(LevelManager.KeyPrefix, StringComparison.Ordinal))
                .SelectMany(level => LevelRules.Check(level.Node, level.Root)),
        ];
    }
}
