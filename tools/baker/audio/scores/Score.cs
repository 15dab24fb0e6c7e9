namespace Quib.Baker;

/// <summary>A piece of music, read down to the notes that each track plays.</summary>
sealed class Score
{
    static readonly Dictionary<string, bool> s_flags = new() { ["true"] = true, ["false"] = false };

    readonly Notation m_notation;

    Score(Fields fields, Func<ContentNode, ContentNode> instruments, List<Problem> problems)
    {
        Tempo = Fields.Number(fields.Required("tempo"), 30, 300);
        Swing = fields.Number("swing", 0, 0.5f) ?? 0;
        Level = fields.Number("level", -20, 6) ?? 0;
        Loops = fields["loop"] is not { } loop || Fields.Find(loop, "choice", s_flags);
        m_notation = new((int)(fields.Number("beats", 2, 12) ?? 4), fields["patterns"]?.AsMap().Entries ?? Nothing);

        var band = instruments(fields.Required("instruments")).AsMap().Entries;
        Tracks = fields
            .Required("tracks")
            .AsMap()
            .Entries.ToDictionary(entry => entry.Key, entry => Track.Read(entry.Key, entry.Value, band));

        var sections = ReadSections(fields.Required("sections").AsMap());
        var order = fields.Required("order");
        foreach (var name in order.AsList())
            Append(Fields.Find(name, "section", sections), problems);
        if (problems is [] && Tracks.Values.All(track => track.Notes is []))
            throw order.Mistake("nothing is played");
    }

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; }

    /// <summary>How much longer the first half of each beat is: a third gives triplets.</summary>
    public float Swing { get; }

    /// <summary>Decibels above the usual loudness of music.</summary>
    public float Level { get; }
    public bool Loops { get; }
    public Dictionary<string, Track> Tracks { get; }
    public int Beats { get; private set; }

    static Dictionary<string, ContentNode> Nothing => [];

    /// <param name="node">The score.</param>
    /// <param name="instruments">Fetches the file of instruments that a node names.</param>
    /// <param name="problems">Takes the mistakes in lines of music. Any other mistake is thrown.</param>
    public static Score Read(ContentNode node, Func<ContentNode, ContentNode> instruments, List<Problem> problems) =>
        Fields.Read(node, fields => new Score(fields, instruments, problems));

    /// <summary>The time, in seconds, at which a point counted in beats falls.</summary>
    public double Seconds(double beat)
    {
        double fromOffBeat = Math.Abs(beat % 1 - 0.5);
        return (beat + Swing * (0.5 - fromOffBeat)) * 60 / Tempo;
    }

    static Dictionary<string, MapNode> ReadSections(MapNode written)
    {
        Dictionary<string, MapNode> sections = [];
        foreach (var (name, node) in written.Entries)
        {
            var section = node.AsMap();
            sections[name] = section["like"] is { } like
                ? Fields.Find(like, "section", sections).OverriddenBy(section).Without("like")
                : section;
        }
        return sections;
    }

    void Append(MapNode section, List<Problem> problems)
    {
        var harmony = section["chords"] ?? throw section.Mistake("a section needs chords");
        int bars = m_notation.CountBars(harmony);
        var chords = m_notation
            .Steps(harmony, bars)
            .ConvertAll(step => (step.Start, Chord: Chord.Read(step.Word, harmony)));
        foreach (var (name, line) in section.Without("chords").Entries)
        {
            problems.Collect(() =>
            {
                var track = Fields.Find(new TextNode(line.Place, name), "track", Tracks);
                foreach (var step in m_notation.Steps(line, bars).Where(step => step.Word != Notation.Rest))
                {
                    var chord = chords.FindLast(change => change.Start < step.Start + 1e-6).Chord;
                    track.Add(step with { Start = Beats + step.Start }, chord, line);
                }
            });
        }
        Beats += bars * m_notation.Beats;
    }
}
