namespace Quib.Desktop;

/// <summary>Saves off the frame's thread. Of the saves that come while the disk is busy, only the newest is written.</summary>
sealed class DiskPreferenceStore(string folder, ILogSink log) : IPreferenceStore, IDisposable
{
    readonly PreferenceFile m_file = new(folder, log);
    Task m_writing = Task.CompletedTask;
    IReadOnlyDictionary<string, object>? m_waiting;
    volatile IReadOnlyDictionary<string, object>? m_refused;

    public bool HasFailed => m_refused is not null;

    public IReadOnlyDictionary<string, object> Load() => m_file.Read();

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (Interlocked.Exchange(ref m_waiting, values) is null)
            m_writing = m_writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    /// <summary>Waits for the disk, and gives a save that failed one last try.</summary>
    public void Dispose()
    {
        m_writing.Wait();
        if (m_refused is { } values)
            Write(values);
    }

    void WriteWaiting() => Write(Interlocked.Exchange(ref m_waiting, null)!);

    void Write(IReadOnlyDictionary<string, object> values) => m_refused = m_file.TryWrite(values) ? null : values;
}
