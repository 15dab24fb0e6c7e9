namespace Quib.Game;

/// <summary>The account that the attribution service reports to. Its keys are never written to a log.</summary>
/// <remarks>A class, not a record, so that printing it shows no key.</remarks>
public sealed class AttributionSetup
{
    public required string DevKey { get; init; }
    public required string AppId { get; init; }

    /// <summary>The service and its revenue log write their own debugging lines.</summary>
    public bool IsDebug { get; init; }
}
