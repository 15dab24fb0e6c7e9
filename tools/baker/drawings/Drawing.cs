/*
 * Splits an SVG document into cutouts, one for each named group. Cut parses the text, gathers the
 * groups, and has each one excerpted and rasterised, while mistakes collect in Problems with their
 * line numbers. Problems is therefore complete only after Cut has returned.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quib.Baker;

/// <summary>An SVG file, whose outermost named groups are sprites.</summary>
sealed class Drawing(string source, string svg)
{
    static readonly XNamespace s_svg = "http://www.w3.org/2000/svg";

    readonly List<Problem> m_problems = [];

    public IReadOnlyList<Problem> Problems => m_problems;

    /// <summary>Draws every sprite that has no mistake in it.</summary>
    public List<Cutout> Cut()
    {
        if (Parse() is not { } root)
            return [];

        var groups = SpriteGroups(root).DistinctBy(group => (string?)group.Attribute("id")).ToList();
        if (groups.Count == 0)
            Report(root, $"no sprites: expected <g id=\"name\"> inside <svg xmlns=\"{s_svg}\">");

        SvgExcerpts excerpts = new(root, Report);
        return [.. groups.Select(group => Cut(group, excerpts)).OfType<Cutout>()];
    }

    /// <summary>
    /// Looks inside a group only while it has no id: a named group within another named group is
    /// part of the outer sprite.
    /// </summary>
    static IEnumerable<XElement> SpriteGroups(XElement parent) =>
        parent.Elements(s_svg + "g").SelectMany(group => group.Attribute("id") is null ? SpriteGroups(group) : [group]);

    XElement? Parse()
    {
        try
        {
            return XElement.Parse(svg, LoadOptions.SetLineInfo);
        }
        catch (XmlException error)
        {
            m_problems.Add(new(new(source, Math.Max(error.LineNumber, 1)), error.Message));
            return null;
        }
    }

    Cutout? Cut(XElement group, SvgExcerpts excerpts)
    {
        // Comparing counts limits the check to this group's own settings and excerpt, so an
        // earlier group's mistake does not stop this one from being drawn.
        var before = m_problems.Count;
        SpriteSettings settings = new(group, Report);
        var excerpt = excerpts.Showing(group);
        return m_problems.Count > before ? null : Rasteriser.Draw(excerpt, settings, message => Report(group, message));
    }

    void Report(XObject at, string message) => m_problems.Add(new(new(source, ((IXmlLineInfo)at).LineNumber), message));
}
