/*
 * Reads services.json into an immutable record that the local services are built from. Read opens
 * the file and turns failures into None, while Parse starts from the defaults and applies the
 * entries one by one, each through a helper for its form. Faults come in two grades: a wrong form
 * for the object itself, "remoteConfig", "video" or a truth value throws and so discards the whole
 * file, but a bad address, remote value or unknown name costs only that entry and a warning.
 */
using System.Text.Json;

namespace Quib.Desktop;

/// <summary>What the optional services.json in the player's folder says of the outside services.</summary>
sealed record ServiceSettings
{
    public const string FileName = "services.json";

    /// <summary>
    /// One shared instance can serve every caller, since its properties can be set only during
    /// initialization.
    /// </summary>
    public static readonly ServiceSettings None = new();

    /// <summary>Remote values as the game reads them: numbers in decimal, truth as "true" or "false".</summary>
    public IReadOnlyDictionary<string, string> RemoteValues { get; init; } = new Dictionary<string, string>();

    public VideoMode Video { get; init; }
    public bool Offline { get; init; }

    /// <summary>An http or https address, or null.</summary>
    public Uri? StorePage { get; init; }

    /// <summary>The game's page on its social network: an http or https address, or null.</summary>
    public Uri? SocialPage { get; init; }

    public bool UpdateAvailable { get; init; }

    /// <summary>A missing file gives none; a malformed one is logged and ignored as a whole.</summary>
    public static ServiceSettings Read(string folder, ILogSink log)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            using var stream = File.OpenRead(path);
            return Parse(stream, log);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return None;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Warning, $"{FileName} is ignored: {exception.Message}");
            return None;
        }
    }

    /// <exception cref="JsonException">The text is no JSON object, or an entry has the wrong form.</exception>
    public static ServiceSettings Parse(Stream stream, ILogSink log)
    {
        // The document is disposed on return, so the helpers must hand back strings and addresses,
        // never a JsonElement that still points into it.
        using var document = JsonDocument.Parse(stream);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object.");

        ServiceSettings settings = new();
        foreach (var entry in root.EnumerateObject())
        {
            // Names are matched exactly, so "Offline" counts as unknown. A repeated entry replaces
            // the earlier one: a second "remoteConfig" drops all the values of the first rather
            // than adding to them, and a bad second "storePage" leaves null.
            settings = entry.Name switch
            {
                "remoteConfig" => settings with { RemoteValues = RemoteValuesOf(entry.Value, log) },
                "video" => settings with { Video = VideoOf(entry.Value) },
                "offline" => settings with { Offline = TruthOf(entry) },
                "storePage" => settings with { StorePage = WebPageOf(entry, log) },
                "socialPage" => settings with { SocialPage = WebPageOf(entry, log) },
                "updateAvailable" => settings with { UpdateAvailable = TruthOf(entry) },
                _ => Unknown(settings, entry.Name, log),
            };
        }

        return settings;
    }

    static Dictionary<string, string> RemoteValuesOf(JsonElement element, ILogSink log)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new JsonException("\"remoteConfig\" must be an object.");

        Dictionary<string, string> values = [];
        foreach (var entry in element.EnumerateObject())
        {
            // GetRawText keeps a number just as it is written, so 1.50 stays "1.50" and 1e3 stays
            // "1e3", whatever the machine's culture. Null, arrays and nested objects give null
            // here, and are left out below.
            string? text = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString(),
                JsonValueKind.Number => entry.Value.GetRawText(),
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                _ => null,
            };
            if (text is null)
                log.Write(
                    LogLevel.Warning,
                    $"The remote value {entry.Name} is left out: it is no text, number or truth."
                );
            else
                values[entry.Name] = text;
        }

        return values;
    }

    /// <summary>
    /// Only the two departures from the default have a word; for the default mode the entry must be
    /// left out, as any other text throws.
    /// </summary>
    static VideoMode VideoOf(JsonElement element) =>
        element.ValueKind == JsonValueKind.String
            ? element.GetString() switch
            {
                "unavailable" => VideoMode.Unavailable,
                "fails" => VideoMode.Fails,
                var other => throw new JsonException(
                    $"\"video\" may be \"unavailable\" or \"fails\", not \"{other}\"."
                ),
            }
            : throw new JsonException("\"video\" must be a text.");

    /// <summary>
    /// Only bare JSON truths pass: the text "true" in quotes throws, and Read then ignores the
    /// whole file.
    /// </summary>
    static bool TruthOf(JsonProperty entry) =>
        entry.Value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw new JsonException($"\"{entry.Name}\" must be true or false."),
        };

    /// <summary>Only a web address is taken: nothing else should ever be opened from here.</summary>
    static Uri? WebPageOf(JsonProperty entry, ILogSink log)
    {
        // The order matters: GetString throws on numbers and truths, so the kind is checked first.
        // A JSON null fails that check too, and is warned about like a bad address.
        if (
            entry.Value.ValueKind == JsonValueKind.String
            && Uri.TryCreate(entry.Value.GetString(), UriKind.Absolute, out var address)
            && Browser.IsWebPage(address)
        )
            return address;

        log.Write(LogLevel.Warning, $"\"{entry.Name}\" is ignored: it is no http or https address.");
        return null;
    }

    /// <summary>
    /// Returns the settings unchanged so that it can stand as an arm of the switch in Parse, which
    /// goes on to the next entry.
    /// </summary>
    static ServiceSettings Unknown(ServiceSettings settings, string name, ILogSink log)
    {
        log.Write(LogLevel.Warning, $"{FileName} has the unknown entry \"{name}\", which is ignored.");
        return settings;
    }
}
