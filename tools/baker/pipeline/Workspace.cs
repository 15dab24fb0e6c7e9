namespace Quib.Baker;

/// <summary>Where in the repository the baker reads and writes.</summary>
sealed class Workspace(string root)
{
    public Folder Repository { get; } = new(root);
    public Folder Sources => Repository.Inside("content");
    public Folder Baked => Repository.Inside("artifacts/content");

    /// <summary>What the baker remembers between builds; none of it is shipped.</summary>
    public Folder Memory => Repository.Inside("artifacts/baker");

    public Folder Cache => Memory.Inside("cache");
}
