namespace Quib.Baker;

/// <summary>Bakes <c>levels/NAME.level.yaml</c> to the template <c>level-NAME</c>.</summary>
sealed class LevelStep : IBakeStep
{
    const string Folder = "levels/";
    const string Extension = ".level.yaml";
    const string SharedLegend = Folder + "legend.yaml";

    public IEnumerable<string> Code =>
        ["tools/baker/levels", "src/engine/assets/nodes", "src/engine/terrain/TerrainCell.cs"];

    public bool Takes(string source) =>
        source == SharedLegend
        || (
            source.StartsWith(Folder, StringComparison.Ordinal) && source.EndsWith(Extension, StringComparison.Ordinal)
        );

    public void Bake(BakeJob job)
    {
        if (job.Name == SharedLegend)
            return;

        List<Problem> problems = [];
        var level = job.ReadNode(job.Name).AsMap();
        var legend = job.Exists(SharedLegend) ? job.ReadNode(SharedLegend).AsMap() : new(level.Place);
        job.Write($"level-{job.Key[Folder.Length..]}.template", LevelExpander.Expand(level, legend, problems));
        problems.ForEach(job.Report);
    }
}
