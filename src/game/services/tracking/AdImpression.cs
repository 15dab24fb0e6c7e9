namespace Quib.Game;

/// <summary>The revenue data of one advert shown, as the mediation service reports it.</summary>
public sealed record AdImpression(
    string Platform,
    string AdNetwork,
    string AdUnit,
    string InstanceName,
    double? Revenue,
    string Precision,
    string Country,
    string Placement,
    string EncryptedCpm
);
