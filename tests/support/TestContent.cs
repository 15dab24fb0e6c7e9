namespace Quib.Tests;

/// <summary>Content written in a test, as YAML texts by file name.</summary>
public sealed class TestContent : IContentSource
{
    readonly Dictionary<string, string> m_files = [];

    public IEnumerable<string> Files => m_files.Keys;

    public string this[string file]
    {
        get => m_files[file];
        set => m_files[file] = value;
    }

    public Stream Open(string file)
    {
        var stream = new MemoryStream();
        ContentNode.Parse(this[file], $"{file}.yaml").Write(stream);
        stream.Position = 0;
        return stream;
    }
}
