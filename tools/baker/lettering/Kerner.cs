/*
 * Measures kerning by shaping two characters with HarfBuzz and comparing the first one's advance
 * with its advance alone. The constructor loads the font once for all calls of Between, and the
 * owner must dispose of it.
 */
using HarfBuzzSharp;

namespace Quib.Baker;

/// <summary>Asks a typeface how it spaces pairs of characters.</summary>
sealed class Kerner : IDisposable
{
    /// <summary>
    /// A ligature would merge the pair into one glyph, whose advance says nothing about kerning.
    /// </summary>
    static readonly Feature[] s_noLigatures = [Feature.Parse("-liga")];

    readonly HarfBuzzSharp.Font m_font;
    readonly float m_unitsPerEm;

    public unsafe Kerner(byte[] file)
    {
        // The array is pinned only while the blob copies it.
        fixed (byte* bytes = file)
        {
            using Blob blob = new((nint)bytes, file.Length, MemoryMode.Duplicate);
            using Face face = new(blob, 0);
            (m_font, m_unitsPerEm) = (new(face), face.UnitsPerEm);
        }
    }

    /// <summary>What is added to the first one's advance, in ems.</summary>
    public float Between(char first, char second)
    {
        using HarfBuzzSharp.Buffer pair = new();
        pair.AddUtf16($"{first}{second}");
        pair.GuessSegmentProperties();
        m_font.Shape(pair, s_noLigatures);
        // With 1000 units to the em, an advance of 550 in the pair and 600 alone gives -0.05.
        return (pair.GlyphPositions[0].XAdvance - m_font.GetHorizontalGlyphAdvance(pair.GlyphInfos[0].Codepoint))
            / m_unitsPerEm;
    }

    public void Dispose() => m_font.Dispose();
}
