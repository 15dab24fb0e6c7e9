/*
 * Turns the attributes of one named SVG group into the pivot, box, border, tiling and density of
 * its sprite. The constructor does the work: it combines the transforms of the group and its
 * ancestors into one matrix, then hands the attributes to Read, which maps coordinates through
 * that matrix and sets the properties. A value that doesn't parse goes to the report callback and
 * leaves its property as it was, so reading carries on after a mistake.
 */
using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Transforms;

namespace Quib.Baker;

/// <summary>What a named group's attributes ask for, in the drawing's pixels with y down.</summary>
sealed class SpriteSettings
{
    const float UsualDensity = 2;

    readonly Action<XObject, string> m_report;
    readonly SKMatrix m_toDrawing;

    /// <summary>
    /// The group must have an id.
    /// </summary>
    public SpriteSettings(XElement group, Action<XObject, string> report)
    {
        // Set before the matrix is built, because TransformOf reports through it.
        m_report = report;
        // Goes from the group out to the root, and each transform is applied after those inside
        // it.
        m_toDrawing = group
            .AncestorsAndSelf()
            .Aggregate(SKMatrix.Identity, (all, each) => all.PostConcat(TransformOf(each)));
        Name = group.Attribute("id")!.Value;
        Pivot = m_toDrawing.MapPoint(0, 0);

        if (!Name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
            report(group, $"expected a name of letters, digits, - and _, not \"{Name}\"");
        // Outermost first, so that the nearest wins: 1 on the root and 4 on a layer give 4. The
        // group's own density, read next, overrides both.
        foreach (var density in group.Ancestors().Reverse().Attributes("data-density"))
            Read(density);
        foreach (var attribute in group.Attributes())
            Read(attribute);
        foreach (var stray in group.Descendants().Attributes().Where(IsSetting))
            report(stray, $"{stray.Name} belongs on the outermost named group, \"{Name}\"");
        // Looks for the attribute and not at Box, so that a malformed data-box, which Read has
        // reported, is not also called missing.
        if ((TilesX || TilesY) && group.Attribute("data-box") is null)
            report(group, "data-tile needs a data-box to repeat");
    }

    public string Name { get; }
    public SKPoint Pivot { get; private set; }
    public SKRect? Box { get; private set; }

    /// <summary>The width of the border on each side.</summary>
    public SKRect Slice { get; private set; }

    public bool TilesX { get; private set; }
    public bool TilesY { get; private set; }

    /// <summary>Texels a pixel.</summary>
    public float Density { get; private set; } = UsualDensity;

    static bool IsSetting(XAttribute attribute) =>
        attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal);

    /// <summary>
    /// A word that is no number becomes NaN, which Read turns into a mistake.
    /// </summary>
    static float[] NumbersOf(string text) =>
        [
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(word =>
                    float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
                ),
        ];

    SKMatrix TransformOf(XElement element)
    {
        if (element.Attribute("transform") is not { } transform)
            return SKMatrix.Identity;

        try
        {
            // In a list the last transform acts first, hence PreConcat: "translate(10) scale(2)"
            // takes x = 1 to 2 and then to 12.
            return SvgTransformConverter
                .Parse(transform.Value)
                .Aggregate(SKMatrix.Identity, (all, each) => all.PreConcat(ToMatrix(each)));
        }
        catch (FormatException error)
        {
            m_report(transform, $"transform: {error.Message}");
            return SKMatrix.Identity;
        }
    }

    static SKMatrix ToMatrix(SvgTransform transform) =>
        transform switch
        {
            SvgTranslate move => SKMatrix.CreateTranslation(move.X, move.Y),
            SvgScale scale => SKMatrix.CreateScale(scale.X, scale.Y),
            SvgRotate turn => SKMatrix.CreateRotationDegrees(turn.Angle, turn.CenterX, turn.CenterY),
            SvgSkew skew => SKMatrix.CreateSkew(float.TanPi(skew.AngleX / 180), float.TanPi(skew.AngleY / 180)),
            SvgMatrix { Points: [var a, var b, var c, var d, var e, var f] } => new(a, c, e, b, d, f, 0, 0, 1),
            _ => SKMatrix.Identity,
        };

    void Read(XAttribute attribute)
    {
        var name = attribute.Name.LocalName;
        var numbers = NumbersOf(attribute.Value);
        // One bad number empties the list, so that no numeric case matches and the setting is
        // reported. Attributes without the data- prefix match nothing and are passed over.
        switch (name, numbers.All(float.IsFinite) ? numbers : [])
        {
            case ("data-pivot", [var x, var y]):
                Pivot = m_toDrawing.MapPoint(x, y);
                break;
            case ("data-box", [var x, var y, > 0 and var width, > 0 and var height]):
                // A turned box becomes the upright rectangle around it.
                Box = m_toDrawing.MapRect(SKRect.Create(x, y, width, height));
                break;
            case ("data-slice", { Length: 1 or 2 or 4 } sides) when sides.All(side => side >= 0):
                // The length that one pixel along x has in the drawing, which a rotation leaves
                // alone.
                var scale = new Vector2(m_toDrawing.ScaleX, m_toDrawing.SkewY).Length();
                // Widths repeat in the order left, top, right, bottom: "3 5" gives 3, 5, 3, 5.
                float Side(int index) => sides[index % sides.Length] * scale;
                Slice = new(Side(0), Side(1), Side(2), Side(3));
                break;
            case ("data-tile", _) when attribute.Value is "x" or "y" or "xy":
                (TilesX, TilesY) = (attribute.Value != "y", attribute.Value != "x");
                break;
            case ("data-density", [> 0 and <= 16 and var density]):
                Density = density;
                break;
            case var _ when IsSetting(attribute):
                m_report(attribute, $"{attribute}: expected {Expectation(name)}");
                break;
        }
    }

    static string Expectation(string attribute) =>
        attribute switch
        {
            "data-pivot" => "x and y",
            "data-box" => "x, y, width and height",
            "data-slice" => "one, two or four widths",
            "data-tile" => "x, y or xy",
            "data-density" => "a number above 0 and at most 16",
            _ => "data-pivot, data-box, data-slice, data-tile or data-density",
        };
}
