/*
 * Turns attribution calls into journal entries under the service name "attribution", each with its
 * values as key and value pairs.
 */
using Quib.Game;

namespace Quib.Desktop;

/// <summary>Attribution that stays on this machine, in the journal. It knows no account, and has no conversions.</summary>
sealed class LocalAttribution(EventJournal journal) : IAttributionService
{
    /// <summary>
    /// Both arguments are ignored, so the listener is never called back.
    /// </summary>
    public void Start(AttributionSetup setup, IConversionListener? listener) { }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Append(
            "attribution",
            name,
            values.Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value))
        );

    /// <summary>
    /// The extras follow the four fixed entries and are not checked against them, so an extra
    /// called "revenue" would be written as a second entry of that name.
    /// </summary>
    public void LogAdRevenue(AdRevenue revenue) =>
        journal.Append(
            "attribution",
            "ad_revenue",
            [
                new("network", revenue.NetworkName),
                new("mediation", revenue.MediationType),
                new("revenue", revenue.Revenue),
                new("currency", revenue.Currency),
                .. revenue.Extras.Select(entry => KeyValuePair.Create(entry.Key, (object)entry.Value)),
            ]
        );
}
