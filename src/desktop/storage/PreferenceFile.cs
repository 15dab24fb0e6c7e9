using System.Text.Json;

namespace Quib.Desktop;

/// <summary>The preferences on disk, and their backup. Whenever the process dies, a whole generation is there to load.</summary>
sealed class PreferenceFile(string folder, ILogSink log)
{
    readonly string m_path = Path.Combine(folder, "prefs.json");
    readonly List<string> m_damaged = [];

    string Backup => m_path + ".bak";
    string Draft => m_path + ".tmp";

    public Dictionary<string, object> Read()
    {
        if (TryRead(m_path) is { } latest)
            return latest;
        if (TryRead(Backup) is not { } previous)
            return [];

        log.Write(LogLevel.Warning, $"The preferences were loaded from the backup, {Backup}.");
        return previous;
    }

    /// <summary>Logs a failure, which leaves the last generation as it was.</summary>
    public bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        if (Attempt($"The preferences cannot be saved to {m_path}", () => Write(values)))
            return true;

        // Half a draft would only hold on to room that a full disk lacks.
        try
        {
            File.Delete(Draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Whatever stands in the draft's way was told of as the save failed.
        }

        return false;
    }

    void Write(IReadOnlyDictionary<string, object> values)
    {
        // A damaged file that would not move at the start must not become the backup now.
        SetDamagedAside();

        Directory.CreateDirectory(folder);
        using (var draft = File.Create(Draft))
        {
            PreferenceJson.Write(draft, values);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(m_path))
            File.Replace(Draft, m_path, Backup);
        else
            File.Move(Draft, m_path, overwrite: true);
    }

    Dictionary<string, object>? TryRead(string path)
    {
        if (!File.Exists(path))
            return null;

        Dictionary<string, object>? values = null;
        if (Attempt($"{path} cannot be read", () => values = Read(path)))
            return values;

        m_damaged.Add(path);
        Attempt($"{path} cannot be set aside", SetDamagedAside);
        return null;
    }

    Dictionary<string, object> Read(string path)
    {
        using var stream = File.OpenRead(path);
        return PreferenceJson.Read(stream, log);
    }

    void SetDamagedAside()
    {
        foreach (var path in m_damaged.Where(File.Exists).ToArray())
        {
            var aside = Enumerable
                .Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !Path.Exists(name));
            File.Move(path, aside);
            log.Write(LogLevel.Warning, $"{path} was set aside as {aside}.");
        }

        m_damaged.Clear();
    }

    bool Attempt(string complaint, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Write(LogLevel.Error, $"{complaint}: {exception.Message}");
            return false;
        }
    }
}
