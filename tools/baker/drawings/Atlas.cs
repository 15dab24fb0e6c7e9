namespace Quib.Baker;

/// <summary>Lays drawings out on pages, each on one page if it can, since a change of page costs a draw call.</summary>
sealed class Atlas
{
    /// <summary>In texels. Only an atlas with a sprite too long for the usual page has the large ones.</summary>
    public const int UsualSide = 2048,
        LargestSide = 4096;

    readonly string m_name;
    readonly int m_side;
    readonly List<AtlasPage> m_pages = [];

    public Atlas(string name, List<List<Cutout>> drawings)
    {
        m_name = name;
        var isLarge = drawings.Any(all => all.Any(each => Math.Max(each.Texels.Width, each.Texels.Height) > UsualSide));
        m_side = isLarge ? LargestSide : UsualSide;

        foreach (var drawing in drawings.Where(drawing => drawing.Count > 0))
        {
            if (TryAdd(drawing))
                continue;

            foreach (var cutout in drawing.OrderByDescending(cutout => cutout.Texels.Height))
                TryAdd([cutout]);
        }
    }

    public IReadOnlyList<AtlasPage> Pages => m_pages;

    public AtlasPage PageOf(Cutout cutout) => m_pages.First(page => page.Has(cutout));

    bool TryAdd(List<Cutout> cutouts)
    {
        if (m_pages.Any(page => page.TryAdd(cutouts)))
            return true;

        AtlasPage fresh = new($"pages/{m_name}-{m_pages.Count}.png", m_side);
        if (!fresh.TryAdd(cutouts))
            return false;

        m_pages.Add(fresh);
        return true;
    }
}
