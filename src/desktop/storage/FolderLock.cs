namespace Quib.Desktop;

/// <summary>Keeps a second copy of the game out of a folder. The system lets go of it however the process ends.</summary>
sealed class FolderLock : IDisposable
{
    const int BusyOnLinux = 11;
    const int BusyOnMac = 35;
    const int BusyOnWindows = unchecked((int)0x80070020);

    readonly FileStream? m_file;

    public FolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            m_file = new(Path.Combine(folder, "quib.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that merely cannot be written is no reason not to play.
            IsHeldByAnother = exception.HResult is BusyOnLinux or BusyOnMac or BusyOnWindows;
        }
    }

    public bool IsHeldByAnother { get; }

    public void Dispose() => m_file?.Dispose();
}
