/*
 * Builds a standalone SVG text for one group of a drawing. The constructor indexes elements by id;
 * Showing then copies the group, wraps it in bare copies of its ancestors, and adds the style
 * sheets and whatever NeededBy finds by following references through TargetsOf. The drawing itself
 * is only read, so one instance can serve many groups.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Quib.Baker;

/// <summary>Makes documents that each show one group of a drawing, with what it inherits and refers to.</summary>
sealed partial class SvgExcerpts
{
    /// <summary>An excerpt shows this many pixels each way from the drawing's origin, which is at its centre.</summary>
    public const int Reach = 8192;

    static readonly string[] s_viewport = ["x", "y", "width", "height", "viewBox", "preserveAspectRatio"];

    readonly XElement m_root;
    readonly Action<XObject, string> m_report;
    readonly Dictionary<string, XElement> m_named = [];

    public SvgExcerpts(XElement root, Action<XObject, string> report)
    {
        m_root = root;
        m_report = report;
        foreach (var element in root.Descendants())
        {
            // The first element with an id keeps it.
            if (element.Attribute("id") is { } id && !m_named.TryAdd(id.Value, element))
                report(id, $"the id \"{id.Value}\" is used twice");
        }
    }

    [GeneratedRegex("""url\(\s*['"]?#([^'")\s]+)""")]
    internal static partial Regex Url { get; }

    public string Showing(XElement group)
    {
        XElement shown = new(group);
        // Wraps from the inside out, so shown ends as a copy of the root that holds no siblings of
        // the group. The group must therefore lie below the root.
        foreach (var ancestor in group.Ancestors())
            shown = new(ancestor.Name, ancestor.Attributes().Where(IsInherited), shown);

        var svg = m_root.Name.Namespace;
        // These elements still have a parent in the drawing, so LINQ to XML adds copies and leaves
        // them in place.
        shown.AddFirst(m_root.Descendants(svg + "style"), new XElement(svg + "defs", NeededBy(group)));
        // As wide in units as in pixels, so nothing is scaled: the origin lands on pixel 8192,
        // 8192.
        shown.SetAttributeValue("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}");
        shown.SetAttributeValue("width", 2 * Reach);
        shown.SetAttributeValue("height", 2 * Reach);
        return shown.ToString(SaveOptions.DisableFormatting);
    }

    static bool IsInherited(XAttribute attribute) => !s_viewport.Contains(attribute.Name.LocalName);

    /// <summary>The elements outside a group that it refers to, however indirectly.</summary>
    IEnumerable<XElement> NeededBy(XElement group)
    {
        List<XElement> needed = [group, .. m_root.Descendants(m_root.Name.Namespace + "style")];
        // Those so far are in the excerpt anyway; they are searched but not returned.
        var given = needed.Count;
        // Ancestors are searched without their descendants, because only their attributes are
        // shown.
        needed.AddRange(group.Ancestors().SelectMany(TargetsOf).Distinct());
        // The list grows as it is walked, which follows references of references. Except keeps out
        // what is already listed, so a circle of references ends.
        for (var i = 0; i < needed.Count; i++)
        {
            foreach (var element in needed[i].DescendantsAndSelf())
            {
                if (element.Name.LocalName is "text" or "image")
                    m_report(element, $"<{element.Name.LocalName}> differs from machine to machine: draw shapes");
                needed.AddRange([.. TargetsOf(element).Except(needed)]);
            }
        }

        // An element inside another listed one, or inside the group, comes along with that copy;
        // adding it again would repeat its id.
        return needed.Skip(given).Where(element => !element.Ancestors().Any(needed.Contains));
    }

    IEnumerable<XElement> TargetsOf(XElement element)
    {
        // Text counts too, for the url() references in a style sheet.
        var texts = element
            .Attributes()
            .Select(each => each.Value)
            .Concat(element.Nodes().OfType<XText>().Select(each => each.Value));
        var urls = texts.SelectMany(text => Url.Matches(text)).Select(match => match.Groups[1].Value);
        var links = element
            .Attributes()
            .Where(each => each.Name.LocalName == "href")
            .Select(each => each.Value.TrimStart('#'));
        foreach (var id in urls.Concat(links))
        {
            if (m_named.TryGetValue(id, out var target))
                yield return target;
            else
                m_report(element, $"nothing in this drawing has the id \"{id}\"");
        }
    }
}
