/*
 * Turns preferences into JSON and back on a stream that the caller opens and closes.
 * PreferenceFile calls both methods and treats a JsonException from Read as a damaged file, which
 * sends it to the backup. A single bad value costs only itself.
 */
using System.Text.Json;

namespace Quib.Desktop;

/// <summary>Preferences as one flat JSON object, key to integer or text.</summary>
static class PreferenceJson
{
    /// <summary>Leaves out, and logs, each value that is neither an integer nor a text.</summary>
    /// <exception cref="JsonException">The stream holds no JSON object.</exception>
    public static Dictionary<string, object> Read(Stream stream, ILogSink log)
    {
        using var document = JsonDocument.Parse(stream);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object.");

        var values = new Dictionary<string, object>();
        // A key that occurs twice keeps its last usable value.
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            try
            {
                // Fractions and numbers beyond 32 bits, such as 1.5 or 3000000000, fail
                // TryGetInt32 and are left out.
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    values[entry.Name] = number;
                else
                    log.Write(LogLevel.Warning, $"The preference {entry} is left out: it is no integer or text.");
            }
            catch (InvalidOperationException exception)
            {
                log.Write(LogLevel.Warning, $"A preference is left out: {exception.Message}");
            }
        }

        return values;
    }

    public static void Write(Stream stream, IReadOnlyDictionary<string, object> values)
    {
        // Disposing the writer flushes it but leaves the stream open, so PreferenceFile can still
        // force the draft to disk.
        using var writer = new Utf8JsonWriter(stream, new() { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value is int number)
                writer.WriteNumber(key, number);
            else
                writer.WriteString(key, (string)value);
        }

        writer.WriteEndObject();
    }
}
