namespace Quib.Engine;

/// <summary>One character of a font. Its measures are in ems.</summary>
public sealed class Glyph
{
    /// <summary>A field of distances to the letter's edge, held at the pen's place. A space has none.</summary>
    [Authored]
    public Sprite? Sprite { get; init; }

    [Authored]
    public float Advance { get; init; }

    /// <summary>Added to the advance, by the code of the next character.</summary>
    [Authored]
    public Dictionary<int, float> Kerning { get; init; } = [];
}
