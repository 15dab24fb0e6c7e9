namespace Quib.Baker;

/// <summary>Stores <c>NAME.KIND.yaml</c> as its tree of nodes, <c>NAME.KIND</c>, for each kind the game loads.</summary>
sealed class NodeStep(IEnumerable<string> kinds) : IBakeStep
{
    const string Extension = ".yaml";

    public IEnumerable<string> Code => ["tools/baker/NodeStep.cs", "src/engine/assets/nodes"];

    public bool Takes(string source) =>
        kinds.Any(kind => source.EndsWith($".{kind}{Extension}", StringComparison.Ordinal));

    public void Bake(BakeJob job) => job.Write(job.Name[..^Extension.Length], job.ReadNode(job.Name));
}
