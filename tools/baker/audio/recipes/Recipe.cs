namespace Quib.Baker;

/// <summary>A sound effect as it is written in a bank.</summary>
/// <param name="Tones">Its layers.</param>
/// <param name="Level">Decibels above the usual loudness of an effect.</param>
/// <param name="Transpose">Semitones.</param>
/// <param name="Loop">The seconds in a round, or 0.</param>
/// <param name="Echo">The seconds between repeats, or 0.</param>
/// <param name="Reverb">How much of a room is heard, from 0 to 1.</param>
sealed record Recipe(Tone[] Tones, float Level, float Transpose, float Loop, float Echo, float Reverb)
{
    const float UsualLevel = -14; // dBFS
    const float EchoGain = 0.3f;
    const float RoomSeconds = 0.9f;

    static readonly Recipe s_blank = new([], 0, 0, 0, 0, 0);

    /// <param name="node">The recipe.</param>
    /// <param name="above">The recipes above it, one of which it may be like.</param>
    public static Recipe Read(ContentNode node, IReadOnlyDictionary<string, Recipe> above) =>
        Fields.Read(
            node,
            fields =>
            {
                var like = fields["like"] is { } name ? Fields.Find(name, "sound", above) : s_blank;
                float loop = fields.Number("loop", 0.2f, 30) ?? like.Loop;
                Tone[] tones = [.. like.Tones, .. fields["tones"]?.AsList().Select(tone => ReadTone(tone, loop)) ?? []];
                return new Recipe(
                    tones is [] ? throw node.Mistake("a sound needs tones") : tones,
                    fields.Number("level", -30, 6) ?? like.Level,
                    (fields.Number("transpose", -36, 36) ?? 0) + like.Transpose,
                    loop,
                    fields.Number("echo", 0.01f, 0.5f) ?? like.Echo,
                    fields.Number("reverb", 0, 1) ?? like.Reverb
                );
            }
        );

    public float[][] Render(string name)
    {
        float[] sound = Synthesiser.Play(Tones, new(440, Loop, Transpose, Loops: Loop > 0), Seed.For(name));
        Array.Resize(ref sound, sound.Length + Samples.Count(Echo > 0 || Reverb > 0 ? Space.Tail : 0.1f));
        if (Echo > 0)
            Array.ForEach(Space.Echo(sound, Echo), side => Samples.Add(sound, side, 0, EchoGain));
        if (Reverb > 0)
            Samples.Add(sound, Space.Reverb(sound, RoomSeconds)[0], 0, Reverb);
        return Mastering.Finish([sound], UsualLevel + Level, Synthesiser.Moment, Samples.Count(Loop));
    }

    static Tone ReadTone(ContentNode node, float loop) =>
        Tone.Read(node) switch
        {
            { NeedsNote: true } => throw node.Mistake("this tone needs a pitch or notes"),
            { Length: null } when loop == 0 => throw node.Mistake("a tone needs a length, unless its sound is a loop"),
            var tone => tone,
        };
}
