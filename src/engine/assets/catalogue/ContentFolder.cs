/*
 * Serves the files below a root folder as a content source. Files gives paths relative to the
 * root, and Open and Locate join such a path to the root again.
 */
namespace Quib.Engine;

/// <summary>Baked content in a folder.</summary>
public sealed class ContentFolder(string root) : IContentSource
{
    /// <summary>The folder that the build puts beside a program.</summary>
    public static ContentFolder BesideProgram => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root => root;

    /// <summary>
    /// A missing folder counts as empty rather than throwing.
    /// </summary>
    public IEnumerable<string> Files =>
        Directory.Exists(root)
            ? Directory
                .EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            : [];

    public Stream Open(string file) => File.OpenRead(Path.Combine(root, file));

    public string Locate(string file) => Path.GetFullPath(Path.Combine(root, file));
}
