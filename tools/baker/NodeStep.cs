namespace Quib.Baker;

/// <summary>Stores any <c>NAME.KIND.yaml</c> as its tree of nodes, <c>NAME.KIND</c>, for the catalogue to read.</summary>
sealed class NodeStep : IBakeStep
{
    const string Extension = ".yaml";

    public IEnumerable<string> Code => ["tools/baker/NodeStep.cs", "src/engine/assets/nodes"];

    public bool Takes(string source) =>
        source.EndsWith(Extension, StringComparison.Ordinal) && Path.HasExtension(source[..^Extension.Length]);

    public void Bake(BakeJob job) => job.Write(job.Name[..^Extension.Length], job.ReadNode(job.Name));
}
