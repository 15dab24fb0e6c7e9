namespace Quib.Game;

/// <summary>What one advert earned, for the attribution service's revenue log.</summary>
public sealed record AdRevenue(
    string NetworkName,
    string MediationType,
    double Revenue,
    string Currency,
    IReadOnlyDictionary<string, string> Extras
);
