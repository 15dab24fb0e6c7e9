namespace Quib.Desktop;

/// <summary>A file that grows a line at a time and, once full, becomes its one older generation, "NAME.old".</summary>
static class CappedFile
{
    /// <summary>Makes the folder if need be.</summary>
    /// <exception cref="IOException">The file or its folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static void Append(string path, string line, long cap)
    {
        var file = new FileInfo(path);
        file.Directory?.Create();
        if (file.Exists && file.Length + line.Length > cap)
            File.Move(path, path + ".old", overwrite: true);

        File.AppendAllText(path, line);
    }
}
