/*
 * Bakes an embedded font into distance field sprites and a description of its metrics. Cut draws
 * the characters in parallel, and Describe takes the resulting cutouts and links each glyph to its
 * sprite by the name that NameOf gives both. Both open the font at TexelsPerEm and divide by it,
 * so that sizes come out in ems.
 */
using System.Globalization;
using SkiaSharp;

namespace Quib.Baker;

/// <summary>The game's typeface, baked for the characters that a <c>NAME.typeface.yaml</c> lists.</summary>
sealed class Typeface(ContentNode source)
{
    public const string Extension = ".typeface.yaml";

    const float TexelsPerEm = 72;

    static readonly byte[] s_file = Embedded();

    /// <summary>
    /// Space and question mark are included whatever the source lists, and repeats are dropped.
    /// </summary>
    readonly char[] m_characters =
    [
        .. $" ?{(source.AsMap()["characters"] ?? throw source.Mistake("expected \"characters\"")).AsText()}".Distinct(),
    ];

    /// <summary>A sprite for each character that has ink, measured in ems.</summary>
    public List<Cutout> Cut() => [.. m_characters.AsParallel().AsOrdered().Select(Cut).OfType<Cutout>()];

    /// <summary>What the catalogue reads as a <see cref="Font"/>, whose sprites are in the sheet of the same key.</summary>
    public MapNode Describe(string key, List<Cutout> cutouts)
    {
        var place = source.Place;
        using var font = Open();
        using Kerner kerner = new(s_file);
        MapNode glyphs = new(place);
        foreach (var character in m_characters)
        {
            MapNode kerning = new(place);
            // Tries each ordered pair, since "AV" and "VA" may differ, and leaves out those
            // without kerning.
            foreach (var next in m_characters)
                if (kerner.Between(character, next) is not 0 and var ems)
                    kerning[NameOf(next)] = new TextNode(place, ems);

            var name = NameOf(character);
            glyphs[name] = new MapNode(place)
            {
                ["sprite"] = cutouts.Exists(each => each.Name == name) ? new TextNode(place, $"{key}.{name}") : null,
                ["advance"] = new TextNode(place, font.MeasureText($"{character}") / TexelsPerEm),
                ["kerning"] = kerning,
            };
        }

        return new(place)
        {
            ["capHeight"] = new TextNode(place, font.Metrics.CapHeight / TexelsPerEm),
            ["glyphs"] = glyphs,
        };
    }

    /// <summary>
    /// The parameter is an int so that a character is written as its code: 'A' becomes "65".
    /// </summary>
    static string NameOf(int character) => character.ToString(CultureInfo.InvariantCulture);

    static byte[] Embedded()
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream("typeface.ttf")!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Without hinting and rounding, advances stay in proportion to the size, which the division
    /// into ems relies on.
    /// </summary>
    static SKFont Open() =>
        new(SKTypeface.FromData(SKData.CreateCopy(s_file)), TexelsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    static Cutout? Cut(char character)
    {
        using var font = Open();
        using var outline = font.GetGlyphPath(font.GetGlyph(character));
        if (outline is null || outline.IsEmpty)
            return null;

        const float Reach = Font.Reach * TexelsPerEm;
        // Leaves room for the distances to fade out around the outline, and rounds outwards to
        // whole texels so that none of it is cut off.
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.TightBounds, Reach, Reach), outwards: true);
        // Size and Pivot come from the box, without the rim that is padded on here. The glyph's
        // origin is at 0, 0 with y down, so a box with left -4 and bottom 10 has its pivot 4
        // texels from the left and 10 up from the bottom.
        return new(NameOf(character), DistanceField.Of(outline, box, Reach).Padded(Cutout.Rim, false, false))
        {
            Size = new Vector2(box.Width, box.Height) / TexelsPerEm,
            Pivot = new Vector2(-box.Left, box.Bottom) / TexelsPerEm,
        };
    }
}
