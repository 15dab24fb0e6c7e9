namespace Quib.Baker;

/// <summary>A folder on disk whose files go by relative paths with forward slashes.</summary>
sealed class Folder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    public string FullPath(string path) => Path.GetFullPath(path, Root);

    public Folder Inside(string path) => new(FullPath(path));

    public bool Has(string path) => File.Exists(FullPath(path));

    public byte[] Read(string path) => File.ReadAllBytes(FullPath(path));

    public bool Holds(string path, byte[] bytes) => Has(path) && Read(path).AsSpan().SequenceEqual(bytes);

    public DateTime WrittenAt(string path) => File.GetLastWriteTimeUtc(FullPath(path));

    /// <summary>Empty for a file that is not there.</summary>
    public string HashOf(string path) => Has(path) ? Hash.Of(Read(path)) : "";

    /// <summary>The files under a path, or the file at it, in order and without hidden ones.</summary>
    public List<string> List(string path = ".")
    {
        if (!Directory.Exists(FullPath(path)))
            return Has(path) ? [path] : [];

        return Directory
            .EnumerateFiles(FullPath(path), "*", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Leaves a file alone that would not change, so that the build does not copy it again.</summary>
    public void Write(string path, byte[] bytes)
    {
        if (Holds(path, bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(FullPath(path))!);
        // By way of a draft, so that a bake that is cut short leaves no half of a file.
        var draft = FullPath($"{path}.draft");
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, FullPath(path), overwrite: true);
    }

    public void KeepOnly(IEnumerable<string> paths)
    {
        foreach (var path in List().Except(paths))
            File.Delete(FullPath(path));
    }

    /// <summary>Waits until no other baker works here, and keeps others waiting until the result is disposed.</summary>
    public IDisposable Lock()
    {
        Directory.CreateDirectory(Root);
        while (true)
        {
            try
            {
                return File.Open(FullPath("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (Has("lock"))
            {
                Thread.Sleep(100);
            }
        }
    }
}
