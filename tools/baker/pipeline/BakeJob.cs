using System.Collections.Concurrent;
using System.Text;

namespace Quib.Baker;

/// <summary>
/// One piece of a step's work. Whatever it reads through here is remembered, and it runs again only when some of
/// that changes. Safe to use from several threads.
/// </summary>
sealed class BakeJob(string name, IReadOnlyList<string> sources, string codeHash, Workspace workspace)
{
    readonly ConcurrentDictionary<string, string> m_inputs = [];
    readonly ConcurrentBag<string> m_outputs = [];
    readonly ConcurrentBag<string> m_cached = [];
    readonly ConcurrentQueue<Problem> m_problems = [];

    /// <summary>Its source's path under content/, unless the step has named it otherwise.</summary>
    public string Name => name;

    public IReadOnlyList<string> Sources => sources;

    /// <summary>Its name without kind and extension: "audio/forest" for "audio/forest.music.yaml".</summary>
    public string Key => KeyOf(name);

    public IReadOnlyCollection<Problem> Problems => m_problems;

    /// <summary>Changes with the step's code and with the list of sources.</summary>
    public string Recipe { get; } = Hash.Of([codeHash, .. sources]);

    public static string KeyOf(string source) =>
        source.IndexOf('.', source.LastIndexOf('/') + 1) is >= 0 and var dot ? source[..dot] : source;

    /// <summary>Whether there is such a file under content/. The job runs again when it comes or goes.</summary>
    public bool Exists(string source) => m_inputs.GetOrAdd(source, workspace.Sources.HashOf) != "";

    /// <summary>Reads any file under content/, be it the job's own or another that it depends on.</summary>
    public string ReadText(string source)
    {
        var bytes = workspace.Sources.Read(source);
        m_inputs[source] = Hash.Of(bytes);
        return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }

    public ContentNode ReadNode(string source) => ContentNode.Parse(ReadText(source), source);

    /// <summary>Writes a file of the baked content.</summary>
    public void Write(string path, byte[] bytes)
    {
        m_outputs.Add(path);
        workspace.Baked.Write(path, bytes);
    }

    public void Write(string path, ContentNode node) => Write(path, Packed(node));

    public static byte[] Packed(ContentNode node)
    {
        using MemoryStream stream = new();
        node.Write(stream);
        return stream.ToArray();
    }

    /// <summary>What <paramref name="make"/> gave when last asked for the same input. Null, a failure, is not kept.</summary>
    public byte[]? Cached(string input, Func<byte[]?> make)
    {
        var file = Hash.Of(codeHash, input);
        m_cached.Add(file);
        if (workspace.Cache.Has(file))
            return workspace.Cache.Read(file);

        var made = make();
        if (made is not null)
            workspace.Cache.Write(file, made);
        return made;
    }

    /// <summary>Notes a mistake, which fails the bake once all others have been found too.</summary>
    public void Report(Problem problem) =>
        m_problems.Enqueue(problem with { Message = problem.Message.ReplaceLineEndings(" ") });

    public void Report(ContentNode at, string message) => Report(new(at.Place, message));

    /// <summary>A job that failed has no recipe in its receipt, so it runs again, with its cache kept.</summary>
    public Receipt ToReceipt() => new(m_problems.IsEmpty ? Recipe : "", new(m_inputs), [.. m_outputs], [.. m_cached]);
}
