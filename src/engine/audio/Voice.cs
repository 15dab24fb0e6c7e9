namespace Quib.Engine;

/// <summary>One playing of a clip, as it stands in a frame.</summary>
/// <param name="Id">The same for as long as this playing lasts, and never used again.</param>
/// <param name="Clip">What plays.</param>
/// <param name="Gain">Left and right, each from 0 to 1.</param>
/// <param name="Loops">It starts over at its end.</param>
/// <param name="Held">It is paused.</param>
/// <param name="Ends">It has run its length: a device that lags behind should let it ring out.</param>
public readonly record struct Voice(int Id, AudioClip Clip, Vector2 Gain, bool Loops, bool Held, bool Ends);
