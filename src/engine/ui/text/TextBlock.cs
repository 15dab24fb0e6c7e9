namespace Quib.Engine;

/// <summary>A text broken into lines, measured in ems from the top of the first capitals to the last baseline.</summary>
sealed class TextBlock
{
    public const float LinePitch = 1.2f;

    public List<(Range Range, float Width)> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Breaks at line ends, and at the last space within a width. A longer word sticks out.</summary>
    public void Break(Font font, string text, float width)
    {
        Lines.Clear();
        var widest = 0f;
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, last) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var end = EndOfWord(text, start, last);
                while (end < last && EndOfWord(text, end + 1, last) is var next && WidthOf(start..next) <= width)
                    end = next;

                Lines.Add((start..end, WidthOf(start..end)));
                widest = MathF.Max(widest, Lines[^1].Width);
                start = end + 1;
            } while (start < last);
        }

        Size = new(widest, font.CapHeight + (Lines.Count - 1) * LinePitch);

        float WidthOf(Range range) => font.WidthOf(text.AsSpan(range));
    }

    static int EndOfWord(string text, int start, int last) =>
        text.IndexOf(' ', start, last - start) is >= 0 and var space ? space : last;
}
