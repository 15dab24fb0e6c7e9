namespace Quib.Baker;

/// <summary>Lays drawings out on pages, each on one page if it can, since a change of page costs a draw call.</summary>
sealed class Atlas
{
    const string PageFolder = "pages/";

    /// <summary>In texels. An atlas that one usual page cannot hold has large pages instead.</summary>
    public const int UsualSide = 2048,
        LargestSide = 4096;

    readonly string m_name;
    readonly List<AtlasPage> m_pages = [];

    public Atlas(string name, List<List<Cutout>> drawings)
    {
        m_name = name;
        drawings = [.. drawings.Where(drawing => drawing.Count > 0)];

        // What a scene draws is mostly of one atlas, so that on one page it costs few calls.
        AtlasPage usual = new(PathOf(0), UsualSide);
        if (drawings is not [] && drawings.All(usual.TryAdd))
        {
            m_pages.Add(usual);
            return;
        }

        foreach (var drawing in drawings)
        {
            if (TryAdd(drawing))
                continue;

            foreach (var cutout in drawing.OrderByDescending(cutout => cutout.Texels.Height))
                TryAdd([cutout]);
        }
    }

    public IReadOnlyList<AtlasPage> Pages => m_pages;

    public AtlasPage PageOf(Cutout cutout) => m_pages.First(page => page.Has(cutout));

    /// <summary>Whether a baked file is the picture of a page.</summary>
    public static bool IsPage(string file) =>
        file.StartsWith(PageFolder, StringComparison.Ordinal) && file.EndsWith(".png", StringComparison.Ordinal);

    string PathOf(int page) => $"{PageFolder}{m_name}-{page}.png";

    bool TryAdd(List<Cutout> cutouts)
    {
        if (m_pages.Any(page => page.TryAdd(cutouts)))
            return true;

        AtlasPage fresh = new(PathOf(m_pages.Count), LargestSide);
        if (!fresh.TryAdd(cutouts))
            return false;

        m_pages.Add(fresh);
        return true;
    }
}
