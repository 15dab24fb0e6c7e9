namespace Quib.Engine;

/// <summary>A baked typeface. Its measures are in ems.</summary>
[AssetFile("font")]
public sealed class Font : Asset
{
    /// <summary>The font that labels are set in.</summary>
    public const string DefaultKey = "ui/lettering";

    /// <summary>How far a glyph's field reaches to either side of its edge: the limit of an outline.</summary>
    public const float Reach = 1 / 6f;

    [Authored]
    public float CapHeight { get; init; }

    /// <summary>By character code.</summary>
    [Authored]
    public Dictionary<int, Glyph> Glyphs { get; init; } = [];

    /// <summary>A question mark stands in for a character that it lacks.</summary>
    public Glyph this[char character] => Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs['?'];

    /// <summary>How far the pen moves over the first character of a text.</summary>
    public float AdvanceOver(ReadOnlySpan<char> text)
    {
        var glyph = this[text[0]];
        return glyph.Advance + (text.Length > 1 && glyph.Kerning.TryGetValue(text[1], out var kerning) ? kerning : 0);
    }

    public float WidthOf(ReadOnlySpan<char> text)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
            width += AdvanceOver(text[i..]);
        return width;
    }
}
