namespace Quib.Engine;

/// <summary>A value that a channel passes through.</summary>
/// <param name="Time">A share of the clip's length.</param>
/// <param name="Value">In the channel's own unit.</param>
/// <param name="Arrival">How the channel gets here from the key before.</param>
readonly record struct CurveKey(float Time, float Value, Arrival Arrival = default);
