namespace Quib.Baker;

/// <param name="Root">Semitones above C.</param>
/// <param name="Intervals">Semitones above the root: 0, the third, the fifth and perhaps a seventh.</param>
sealed record Chord(int Root, int[] Intervals)
{
    static readonly Dictionary<string, int[]> s_kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["aug"] = [0, 4, 8],
    };

    public static Chord Read(string text, ContentNode line) =>
        Pitch.Letter(text) is var (root, kind) && s_kinds.TryGetValue(kind, out int[]? intervals)
            ? new(root, intervals)
            : throw Fields.Unknown(line, "chord", text, s_kinds.Keys.Select(kind => $"C{kind}"));

    /// <summary>All its notes, within the octave from a lowest one, so that each chord lies close to the last.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Above(lowest, Root + interval));

    /// <summary>Its root (1), third (3), fifth (5) or seventh (7), or one of those an octave up (8, 10, 12, 14).</summary>
    public int? Degree(int degree, int lowest)
    {
        var (octave, step) = Math.DivRem(degree - 1, 7);
        return degree is >= 1 and <= 15 && step % 2 == 0 && step / 2 < Intervals.Length
            ? Above(lowest, Root) + octave * Pitch.Octave + Intervals[step / 2]
            : null;
    }

    static int Above(int lowest, int semitone) => lowest + (int)Maths.Repeat(semitone - lowest, Pitch.Octave);
}
