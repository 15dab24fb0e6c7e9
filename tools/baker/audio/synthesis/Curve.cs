namespace Quib.Baker;

/// <summary>A frequency that glides through evenly spaced values, at an even pace to the ear.</summary>
sealed class Curve(float[] hertz)
{
    public IReadOnlyList<float> Hertz => hertz;

    /// <summary>Reads a frequency, a note, or a list of them.</summary>
    public static Curve? Read(ContentNode? node) =>
        node switch
        {
            null => null,
            ListNode { Items.Count: > 0 } list => new([.. list.Items.Select(Frequency)]),
            _ => new([Frequency(node)]),
        };

    /// <summary>The two of some evenly spaced values that a point from 0 to 1 lies between.</summary>
    public static (int From, int To, float Blend) Locate(int count, float progress)
    {
        float place = MathF.Min(progress, 1) * (count - 1);
        int from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }

    public float At(float progress)
    {
        var (from, to, blend) = Locate(hertz.Length, progress);
        return hertz[from] * MathF.Pow(hertz[to] / hertz[from], blend);
    }

    static float Frequency(ContentNode node) =>
        Pitch.Note(node.AsText()) is { } note ? Pitch.Hertz(note) : Fields.Number(node, 1, 20000);
}
