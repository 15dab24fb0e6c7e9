/*
 * Runs the baker's Pipeline with the given steps on a workspace in a fresh temporary directory,
 * which Dispose deletes with all it holds. Bake can be called again after another Write, and then
 * works on what the earlier bake left.
 */
namespace Quib.Tests;

/// <summary>A temporary repository to bake in.</summary>
sealed class TestRepository(params IBakeStep[] steps) : IDisposable
{
    public Workspace Workspace { get; } = new(Directory.CreateTempSubdirectory("quib-baker").FullName);

    /// <summary>The jobs that the last bake ran, in alphabetical order.</summary>
    public string[] Ran { get; private set; } = [];

    public void Write(string source, string text) =>
        Workspace.Sources.Write(source, System.Text.Encoding.UTF8.GetBytes(text));

    public List<Problem> Bake()
    {
        using StringWriter progress = new();
        var problems = new Pipeline(Workspace, steps, progress).Run();
        var lines = progress.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The job is the second word of a progress line, so a line of one word would throw here.
        Ran = [.. lines.Select(line => line.Split(' ')[1]).Order()];
        return problems;
    }

    public ContentNode ReadNode(string path) => ContentNode.Read(new MemoryStream(Workspace.Baked.Read(path)));

    public void Dispose() => Directory.Delete(Workspace.Repository.Root, recursive: true);
}
