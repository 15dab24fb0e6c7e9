/*
 * Turns one content node into the fixed settings of one synthesised layer. Read and ReadAll pass
 * nodes to Fields.Read, whose callback runs the private constructor, and all parsing happens
 * there. An absent field becomes a default or stays null, and the null ones carry meaning:
 * NeedsNote, for one, is worked out from Pitch and Notes.
 */
namespace Quib.Baker;

/// <summary>One layer of a sound or an instrument, as docs/content.md describes it. Times are in seconds.</summary>
sealed class Tone
{
    const float Longest = 30;

    /// <summary>
    /// The keys are the enum's own names in lower case, so Wave.Crackle is written "crackle" and
    /// renaming a member changes what content must say.
    /// </summary>
    static readonly Dictionary<string, Wave> s_waves = Enum.GetValues<Wave>()
        .ToDictionary(wave => wave.ToString().ToLowerInvariant());

    Tone(Fields fields)
    {
        Wave = Fields.Find(fields.Required("wave"), "wave", s_waves);
        // An absent gain counts as 0 and still goes through Samples.Gain, so the property holds
        // the converted value and not the number written.
        Gain = Samples.Gain(fields.Number("gain", -60, 24) ?? 0);

        Pitch = Curve.Read(fields["pitch"]);
        Shift = fields.Number("shift", -48, 48) ?? 0;
        Drop = fields.Pair("drop", new(48, 2));
        Vibrato = fields.Pair("vibrato", new(200, 12));
        Fm = fields.Pair("fm", new(20, 20));
        Detune = fields.Number("detune", 0, 100) ?? 0;

        Lowpass = Curve.Read(fields["lowpass"]);
        Highpass = Curve.Read(fields["highpass"]);
        Bandpass = Curve.Read(fields["bandpass"]);
        Resonance = fields.Number("resonance", 0.3f, 30) ?? Filter.Flat;
        Sweep = fields.Number("sweep", 0.001f, Longest);
        Drive = fields.Number("drive", 0, 20) ?? 0;

        Vowels = ReadVowels(fields["vowels"]);
        Size = fields.Number("size", 0.4f, 3) ?? 1;
        Breath = fields.Number("breath", 0, 1) ?? 0;

        Length = fields.Number("length", 0.005f, Longest);
        // Length has to be assigned before this, as it is the attack's upper limit; read earlier
        // it would still be null and the limit would be 30. The default of 0.0015 lies below the
        // shortest length, 0.005.
        Attack = fields.Number("attack", 0.0005f, Length ?? Longest) ?? 0.0015f;
        Fade = fields.Number("fade", 0, 12) ?? 3;
        Decay = fields.Number("decay", 0.005f, Longest) ?? 1;
        Sustain = fields.Number("sustain", 0, 1) ?? 1;
        Release = fields.Number("release", 0.005f, 3) ?? 0.06f;
        Tremolo = fields.Pair("tremolo", new(200, 1));

        At = fields.Number("at", 0, Longest) ?? 0;
        Notes = Curve.Read(fields["notes"])?.Hertz;
        // The cast drops any fraction, so 2.9 gives 2.
        Repeat = (int)(fields.Number("repeat", 1, 200) ?? 1);
        Every = fields.Number("every", 0, Longest) ?? 0.1f;
        Scatter = fields.Number("scatter", 0, 24) ?? 0;
    }

    public Wave Wave { get; }
    public float Gain { get; }

    public Curve? Pitch { get; }
    public float Shift { get; }
    public Vector2 Drop { get; }
    public Vector2 Vibrato { get; }
    public Vector2 Fm { get; }
    public float Detune { get; }

    public Curve? Lowpass { get; }
    public Curve? Highpass { get; }
    public Curve? Bandpass { get; }
    public float Resonance { get; }
    public float? Sweep { get; }
    public float Drive { get; }

    public string Vowels { get; }
    public float Size { get; }
    public float Breath { get; }

    /// <summary>Null for a tone that is held: for its note, or for a whole round of its loop.</summary>
    public float? Length { get; }
    public float Attack { get; }
    public float Fade { get; }
    public float Decay { get; }
    public float Sustain { get; }
    public float Release { get; }
    public Vector2 Tremolo { get; }

    public float At { get; }
    public IReadOnlyList<float>? Notes { get; }
    public int Repeat { get; }
    public float Every { get; }
    public float Scatter { get; }

    /// <summary>It has no pitch until a note gives it one.</summary>
    public bool NeedsNote => Wave != Wave.Noise && Pitch is null && Notes is null;

    public static Tone Read(ContentNode node) => Fields.Read(node, fields => new Tone(fields));

    public static Tone[] ReadAll(ContentNode list) => [.. list.AsList().Select(Read)];

    /// <summary>
    /// Only an absent field gives "a"; empty text fails the list pattern and is a mistake, as is a
    /// capital letter. Throat.Shape relies on this, since it indexes the text and looks each letter
    /// up without a check.
    /// </summary>
    static string ReadVowels(ContentNode? node) =>
        node is null ? "a"
        : node.AsText() is [_, ..] vowels && vowels.All(Throat.IsVowel) ? vowels
        : throw node.Mistake("expected vowels out of a, e, i, o and u");
}
