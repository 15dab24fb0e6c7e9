namespace Quib.Baker;

/// <summary>A word of a line of music, with its start and length in beats.</summary>
readonly record struct Step(string Word, double Start, double Length);
