using SkiaSharp;

namespace Quib.Baker;

/// <summary>One texture of an atlas, no larger than what is on it.</summary>
sealed class AtlasPage(string path, int side)
{
    readonly Skyline m_skyline = new(side);
    readonly Dictionary<Cutout, SKPointI> m_corners = [];

    public string Path => path;

    public bool Has(Cutout cutout) => m_corners.ContainsKey(cutout);

    /// <summary>Takes all of them or none.</summary>
    public bool TryAdd(IReadOnlyList<Cutout> cutouts)
    {
        if (m_skyline.TryPlace([.. cutouts.Select(cutout => cutout.Texels)]) is not { } corners)
            return false;

        foreach (var (cutout, corner) in cutouts.Zip(corners))
            m_corners.Add(cutout, corner);
        return true;
    }

    /// <summary>A picture's share of the page, without its rim. Adding to the page changes it.</summary>
    public Bounds UvOf(Cutout cutout)
    {
        Vector2 page = new(m_skyline.Width, m_skyline.Height);
        var area = SKRectI.Inflate(SKRectI.Create(m_corners[cutout], cutout.Texels), -Cutout.Rim, -Cutout.Rim);
        return new(new Vector2(area.Left, area.Top) / page, new Vector2(area.Right, area.Bottom) / page);
    }

    public byte[] ToPng()
    {
        Pixels page = new(m_skyline.Width, m_skyline.Height);
        foreach (var (cutout, corner) in m_corners)
            page.Paste(cutout.Pixels, corner);
        return page.ToPng();
    }
}
