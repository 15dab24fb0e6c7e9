namespace Quib.Baker;

/// <summary>One player of a score: an instrument, its place in the mix, and its notes.</summary>
sealed class Track
{
    Track(string name, Fields fields, ContentNode node, IReadOnlyDictionary<string, ContentNode> instruments)
    {
        Name = name;
        var instrument = Fields.Find(fields["instrument"] ?? new TextNode(node.Place, name), "instrument", instruments);
        Tones = Tone.ReadAll(instrument);
        Gain = Samples.Gain(fields.Number("level", -40, 12) ?? 0);
        Pan = fields.Number("pan", -1, 1) ?? 0;
        Echo = fields.Number("echo", 0, 1) ?? 0;
        Reverb = fields.Number("reverb", 0, 1) ?? 0;
        Lowest = fields["from"] is { } from
            ? Pitch.Note(from.AsText()) ?? throw from.Mistake("expected a note such as G3")
            : 48;
    }

    public string Name { get; }
    public Tone[] Tones { get; }
    public float Gain { get; }
    public float Pan { get; }
    public float Echo { get; }
    public float Reverb { get; }
    public List<Note> Notes { get; } = [];

    /// <summary>The note from which chords and their degrees are built upwards.</summary>
    int Lowest { get; }

    public static Track Read(string name, ContentNode node, IReadOnlyDictionary<string, ContentNode> instruments) =>
        Fields.Read(node, fields => new Track(name, fields, node, instruments));

    /// <summary>Adds the notes that a word stands for over a chord.</summary>
    public void Add(Step step, Chord chord, ContentNode line)
    {
        if (step.Word is "x" or "X" or "o" && !Tones.Any(tone => tone.NeedsNote))
        {
            float force = step.Word switch
            {
                "X" => 1.35f,
                "o" => 0.5f,
                _ => 1,
            };
            Notes.Add(new(null, step.Start, step.Length, force));
            return;
        }

        // A chord is as loud as a single note.
        int[] pitches = [.. step.Word == "c" ? chord.Voicing(Lowest) : step.Word.Split('+').Select(PitchOf)];
        Notes.AddRange(
            pitches.Select(pitch => new Note(pitch, step.Start, step.Length, 1 / MathF.Sqrt(pitches.Length)))
        );

        int PitchOf(string word) =>
            (int.TryParse(word, out int degree) ? chord.Degree(degree, Lowest) : Pitch.Note(word))
            ?? throw line.Mistake(
                $"{Name} cannot play \"{word}\"; expected a note, a degree that the chord has, c, a pattern, or x for a drum"
            );
    }
}
