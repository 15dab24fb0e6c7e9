namespace Quib.Baker;

/// <summary>A note of a track, with its start and length in beats. A drum's has no pitch.</summary>
readonly record struct Note(int? Pitch, double Start, double Length, float Force);
