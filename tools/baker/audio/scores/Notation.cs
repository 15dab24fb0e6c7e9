namespace Quib.Baker;

/// <summary>Reads lines of music: bars between "|", each shared evenly by its words.</summary>
sealed class Notation(int beats, IReadOnlyDictionary<string, ContentNode> patterns)
{
    public const string Rest = ".";

    const string Hold = "-";
    const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public int Beats => beats;

    public int CountBars(ContentNode line) => Bars(line).Count;

    /// <summary>A line's words, rests among them, over as many rounds as it takes to fill some bars.</summary>
    public List<Step> Steps(ContentNode line, int barCount)
    {
        var bars = Bars(line);
        if (barCount % bars.Count != 0)
            throw line.Mistake($"{bars.Count} bars do not go evenly into the section's {barCount}");

        List<Step> steps = [];
        for (int bar = 0; bar < barCount; bar++)
        {
            string[] words = bars[bar % bars.Count];
            double length = (double)beats / words.Length;
            foreach (var (i, word) in words.Index())
            {
                if (word != Hold)
                    steps.Add(new(word, bar * beats + i * length, length));
                else if (steps is [.., var last])
                    steps[^1] = last with { Length = last.Length + length };
                else
                    throw line.Mistake($"a line cannot start with \"{Hold}\"");
            }
        }
        return steps;
    }

    List<string[]> Bars(ContentNode line)
    {
        List<string[]> bars =
        [
            .. line.AsText()
                .Split('|', Tidy)
                .SelectMany(bar => patterns.GetValueOrDefault(bar)?.AsText().Split('|', Tidy) ?? [bar])
                .Select(bar => bar.Split(' ', Tidy)),
        ];

        // A word too few or too many would otherwise pass for an odd rhythm.
        if (bars.Find(words => words.Length % beats != 0 && beats % words.Length != 0) is { } odd)
            throw line.Mistake($"the {odd.Length} words of \"{string.Join(' ', odd)}\" do not fit {beats} beats");
        return bars is [] ? throw line.Mistake("expected at least one bar") : bars;
    }
}
