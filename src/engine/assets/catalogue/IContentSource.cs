namespace Quib.Engine;

/// <summary>The baked content: packed nodes named <c>KEY.kind</c>, and the binary files beside them.</summary>
public interface IContentSource
{
    /// <summary>Every file's path, with forward slashes.</summary>
    IEnumerable<string> Files { get; }

    Stream Open(string file);

    /// <summary>Where a file lies on this machine, for those that read it by address; a file by itself if nowhere.</summary>
    string Locate(string file) => file;
}
