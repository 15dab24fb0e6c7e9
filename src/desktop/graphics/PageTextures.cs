using Raylib_cs;

namespace Quib.Desktop;

/// <summary>The atlas pages on the GPU: loaded when first drawn, dropped when long unused.</summary>
sealed class PageTextures(IContentSource content) : IDisposable
{
    const int FramesKept = 5 * 60 * 60;

    readonly Dictionary<string, (Texture2D Texture, long LastUsed)> m_pages = [];
    long m_frame;

    /// <summary>Reads a page's file. The caller unloads the image.</summary>
    public static Raylib_cs.Image Decode(IContentSource content, string page)
    {
        using var file = content.Open(page);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        var image = Raylib.LoadImageFromMemory(".png", bytes.ToArray());
        return Raylib.IsImageValid(image)
            ? image
            : throw new InvalidDataException($"The atlas page {page} is damaged.");
    }

    public Texture2D Use(string page)
    {
        var texture = m_pages.TryGetValue(page, out var known) ? known.Texture : Load(page);
        m_pages[page] = (texture, m_frame);
        return texture;
    }

    public void EndFrame()
    {
        m_frame++;
        foreach (var (page, (texture, lastUsed)) in m_pages)
            if (m_frame - lastUsed > FramesKept && m_pages.Remove(page))
                Raylib.UnloadTexture(texture);
    }

    public void Dispose()
    {
        foreach (var (texture, _) in m_pages.Values)
            Raylib.UnloadTexture(texture);
    }

    Texture2D Load(string page)
    {
        var image = Decode(content, page);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
