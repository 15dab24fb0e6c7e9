using System.Text;
using System.Text.Json;

namespace Quib.Desktop;

/// <summary>
/// Keeps what the game reports to outside services in events.jsonl, one JSON object a line, in order. When the file
/// grows past its cap it becomes events.jsonl.old, so the latest reports are always kept.
/// </summary>
sealed class EventJournal(string folder, ILogSink log, long cap = EventJournal.DefaultCap)
{
    public const string FileName = "events.jsonl";
    public const long DefaultCap = 1 << 20;

    readonly string m_path = Path.Combine(folder, FileName);
    bool m_toldOfFault;

    /// <summary>Each value is a whole number, a real number or a text.</summary>
    public void Append(string service, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        var line = Line(service, name, parameters);
        try
        {
            CappedFile.Append(m_path, line, cap);
            m_toldOfFault = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Once per run of faults, not once a frame.
            if (!m_toldOfFault)
                log.Write(LogLevel.Warning, $"Reports are not kept in {FileName}: {exception.Message}");
            m_toldOfFault = true;
        }
    }

    static string Line(string service, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("service", service);
            writer.WriteString("name", name);
            writer.WriteStartObject("parameters");
            foreach (var (key, value) in parameters)
                Write(writer, key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray()) + "\n";
    }

    static void Write(Utf8JsonWriter writer, string key, object value)
    {
        switch (value)
        {
            case long whole:
                writer.WriteNumber(key, whole);
                break;
            case double real when double.IsFinite(real):
                writer.WriteNumber(key, real);
                break;
            default:
                writer.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
    }
}
