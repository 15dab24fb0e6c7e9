namespace Quib.Baker;

/// <summary>How some tones are played.</summary>
/// <param name="Hertz">The pitch of those that have none of their own.</param>
/// <param name="Held">Seconds for which those without a length are held.</param>
/// <param name="Transpose">Semitones by which pitches and filters move.</param>
/// <param name="Loops">Held tones end in a cross-fade with their own start.</param>
readonly record struct Touch(float Hertz, float Held, float Transpose = 0, bool Loops = false);
