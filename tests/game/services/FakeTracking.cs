/*
 * Writes the events of three services into one shared list, so a test can check their order across
 * services as well as their content. Add puts each event in both Lines and Timed, which therefore
 * stay in step, and Of picks out one service by the first word of the line. Start, Initialize and
 * LogAdRevenue keep their arguments instead of writing a line; the callback given to Initialize
 * runs only when the test calls it.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>Analytics, attribution and social services that write down each event as one line, with its frame.</summary>
public sealed class FakeTracking : IAnalyticsService, IAttributionService, ISocialService
{
    public List<string> Lines { get; } = [];
    public List<(int Frame, string Line)> Timed { get; } = [];
    public List<AdRevenue> Revenues { get; } = [];
    public AttributionSetup? Setup { get; private set; }
    public IConversionListener? ConversionListener { get; private set; }
    public Action? PendingInitialisation { get; private set; }

    public bool IsInitialized { get; set; }

    public void LogEvent(string name, IReadOnlyList<EventParameter>? parameters) =>
        Add("analytics " + name + Describe(parameters?.Select(p => (p.Name, p.Text))));

    public void Start(AttributionSetup setup, IConversionListener? listener) =>
        (Setup, ConversionListener) = (setup, listener);

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Add("attribution " + name + Describe(values.Select(entry => (entry.Key, entry.Value))));

    public void LogAdRevenue(AdRevenue revenue) => Revenues.Add(revenue);

    public void Initialize(Action done) => PendingInitialisation = done;

    public void ActivateApp() => Add("social activate");

    public void LogAppEvent(string name) => Add("social " + name);

    /// <summary>The lines of one service, without its name.</summary>
    public string[] Of(string service) =>
        [
            .. Lines
                .Where(line => line.StartsWith(service + " ", StringComparison.Ordinal))
                .Select(line => line[(service.Length + 1)..]),
        ];

    /// <summary>
    /// Null leaves the event name bare, while an empty sequence still adds " {}"; the pairs a=1 and
    /// b=2 give " {a=1, b=2}".
    /// </summary>
    static string Describe(IEnumerable<(string Name, string Value)>? parameters) =>
        parameters is null ? "" : " {" + string.Join(", ", parameters.Select(p => $"{p.Name}={p.Value}")) + "}";

    void Add(string line)
    {
        Lines.Add(line);
        Timed.Add((Time.Frame, line));
    }
}
