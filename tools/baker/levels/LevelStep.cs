using EncryptedAsset.Runtime;
using Quib.Game;

namespace Quib.Baker;

/// <summary>
/// Bakes <c>levels/NAME.level.yaml</c> to the template <c>level-NAME</c>, packed alone in an enciphered bundle, and
/// to the catalogue entry that tells the game where the bundle is and how to fetch and check it.
/// </summary>
sealed class LevelStep : IBakeStep
{
    const string Folder = "levels/";
    const string Extension = ".level.yaml";
    const string SharedLegend = Folder + "legend.yaml";
    const string RequestOptions = Folder + "bundles.yaml";

    /// <summary>A level's route, which the workbench's pilot reads from beside the program; the game never sees it.</summary>
    const string RouteExtension = ".route.yaml";

    public IEnumerable<string> Code =>
        [
            "tools/baker/levels",
            "src/engine/assets/nodes",
            "src/engine/assets/bundles",
            "src/engine/terrain/TerrainCell.cs",
            "src/game/foundation/bundles/EncryptedBundleUtils.cs",
            // It holds the prefix of the levels' keys.
            "src/game/foundation/levels/LevelManager.cs",
            // It holds the identifier that the key is made of.
            "Directory.Build.props",
        ];

    public bool Takes(string source) =>
        source is SharedLegend or RequestOptions
        || (
            source.StartsWith(Folder, StringComparison.Ordinal)
            && (source.EndsWith(Extension, StringComparison.Ordinal) || IsRoute(source))
        );

    static bool IsRoute(string source) => source.EndsWith(RouteExtension, StringComparison.Ordinal);

    public void Bake(BakeJob job)
    {
        if (job.Name is SharedLegend or RequestOptions || IsRoute(job.Name))
            return;

        List<Problem> problems = [];
        var level = job.ReadNode(job.Name).AsMap();
        var legend = job.Exists(SharedLegend) ? job.ReadNode(SharedLegend).AsMap() : new(level.Place);
        var key = LevelManager.KeyPrefix + job.Key[Folder.Length..];
        var bundle = AssetBundle.Pack([
            ($"{key}.template", BakeJob.Packed(LevelExpander.Expand(level, legend, problems))),
        ]);
        problems.ForEach(job.Report);

        var options = job.Exists(RequestOptions) ? job.ReadNode(RequestOptions).AsMap() : new(level.Place);
        options["crc"] = new TextNode(options.Place, $"{AssetBundle.Checksum(bundle)}");
        options["bundleSize"] = new TextNode(options.Place, $"{bundle.Length}");
        // Read as the game will, so that a mistake in them fails here.
        BundleRequestOptions.Read(options);

        var location = $"bundles/{key}.bundle";
        job.Write(location, EncryptedBundleUtils.DecryptXOR(bundle, GameContent.ApplicationId));
        job.Write(
            key + CatalogueEntry.Ending,
            new MapNode(level.Place)
            {
                ["provider"] = new TextNode(level.Place, nameof(EncryptedBundleProvider)),
                ["location"] = new TextNode(level.Place, location),
                ["options"] = options,
            }
        );
    }
}
