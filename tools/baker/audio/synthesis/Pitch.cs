namespace Quib.Baker;

/// <summary>Notes, counted in semitones with middle C ("C4") at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int note) => 440 * Ratio(note - 69);

    /// <summary>A note such as "F#5" or "Bb3"; null for any other text.</summary>
    public static int? Note(string text) =>
        Letter(text) is (int semitone, [>= '0' and <= '8' and var octave])
            ? semitone + (octave - '0' + 1) * Octave
            : null;

    /// <summary>The semitones above C of the letter, sharp or flat that a text starts with, and what follows.</summary>
    public static (int Semitone, string Suffix)? Letter(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            return null;

        int natural = "C D EF G A B".IndexOf(text[0], StringComparison.Ordinal);
        return text switch
        {
            [_, '#', .. var suffix] => (natural + 1, suffix),
            [_, 'b', .. var suffix] => (natural - 1, suffix),
            _ => (natural, text[1..]),
        };
    }
}
