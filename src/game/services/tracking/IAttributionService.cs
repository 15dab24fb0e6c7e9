namespace Quib.Game;

/// <summary>The attribution service, which learns where players came from and what their adverts earned.</summary>
public interface IAttributionService
{
    /// <summary>Starts the service once; <paramref name="listener"/> hears of conversions when given.</summary>
    void Start(AttributionSetup setup, IConversionListener? listener);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    void LogAdRevenue(AdRevenue revenue);
}
