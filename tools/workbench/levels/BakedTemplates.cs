using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Workbench;

/// <summary>
/// The content with its level bundles laid open, on a stage of its own: each template both as its baked nodes, which
/// still point at the lines they came from, and as the game loads it.
/// </summary>
sealed class BakedTemplates : IDisposable
{
    const string Ending = ".template";

    readonly BundledContent m_content;
    readonly Stage m_stage;

    public BakedTemplates(IContentSource content, ILogSink log)
    {
        m_content = new(content, GameContent.ApplicationId);
        m_stage = new(Host.OptionsFor(log) with { Content = m_content });
    }

    /// <summary>
    /// In the order of their files, those whose key and loaded tree pass. One that does not load is left out, since
    /// the check of the content lists it among its mistakes.
    /// </summary>
    public IEnumerable<(MapNode Node, SceneObject Root)> Each(
        Func<string, bool>? key = null,
        Func<SceneObject, bool>? root = null
    )
    {
        foreach (
            var file in m_content
                .Files.Where(file => file.EndsWith(Ending, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
        )
        {
            var name = file[..^Ending.Length];
            if (key?.Invoke(name) == false || Catalogue.Get<Template>(name) is not { } template)
                continue;
            if (root?.Invoke(template.Root) == false)
                continue;
            using var stream = m_content.Open(file);
            yield return (ContentNode.Read(stream).AsMap(), template.Root);
        }
    }

    public void Dispose() => m_stage.Dispose();
}
