using Raylib_cs;

namespace Quib.Desktop;

/// <summary>
/// The atlas pages on the GPU: read and given their mipmaps on a worker thread as soon as a picture wants them, in
/// turn, then loaded as soon as they are read or when first drawn; dropped when long unused.
/// </summary>
public sealed unsafe class PageTextures : IDisposable
{
    const int FramesKept = 5 * 60 * 60;

    readonly Dictionary<string, (Texture2D Texture, long LastUsed)> m_pages = [];
    readonly PageReads<Raylib_cs.Image> m_reads;
    readonly Action<string, Raylib_cs.Image> m_load;
    long m_frame;

    public PageTextures(IContentSource content)
    {
        m_reads = new(page => Mipmapped(content, page));
        m_load = Load;
    }

    /// <summary>Starts reading a page that is not on the GPU, in its turn.</summary>
    public void Prepare(string page)
    {
        if (!m_pages.ContainsKey(page))
            m_reads.Ask(page);
    }

    /// <summary>Starts reading every page that a picture draws from.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        foreach (var page in (ReadOnlySpan<string?>)[batch.Page, batch.MaskPage])
            if (page is not (null or DrawList.LayerPage))
                Prepare(page);
    }

    /// <summary>A page's pixels, mipmaps and all, before anything is drawn; they stay ours: the caller copies them.</summary>
    public Raylib_cs.Image Pixels(string page)
    {
        Prepare(page);
        return m_reads.Peek(page);
    }

    internal Texture2D Use(string page)
    {
        if (!m_pages.ContainsKey(page))
        {
            Prepare(page);
            m_reads.Take(page, m_load);
        }

        var texture = m_pages[page].Texture;
        m_pages[page] = (texture, m_frame);
        return texture;
    }

    internal void EndFrame()
    {
        m_frame++;
        foreach (var (page, (texture, lastUsed)) in m_pages)
            if (m_frame - lastUsed > FramesKept && m_pages.Remove(page))
                Raylib.UnloadTexture(texture);

        // So that the pixels are freed, and the next page read, without waiting for a picture to want it.
        m_reads.TakeRead(m_load);
    }

    public void Dispose()
    {
        foreach (var (texture, _) in m_pages.Values)
            Raylib.UnloadTexture(texture);
        foreach (var image in m_reads.Drop())
            Raylib.UnloadImage(image);
    }

    void Load(string page, Raylib_cs.Image image)
    {
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        m_pages[page] = (texture, m_frame);
    }

    static Raylib_cs.Image Mipmapped(IContentSource content, string page)
    {
        var image = Decode(content, page);
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);

        // Grown where it lies, as a large block usually can be, rather than copied.
        var bytes = MipChain.Bytes(image.Width, image.Height);
        image.Data = Raylib.MemRealloc(image.Data, (uint)bytes);
        MipChain.Build(new Span<byte>(image.Data, bytes), image.Width, image.Height);
        image.Mipmaps = MipChain.Levels(image.Width, image.Height);
        return image;
    }

    /// <summary>Reads a page's file. The caller unloads the image.</summary>
    static Raylib_cs.Image Decode(IContentSource content, string page)
    {
        using var file = content.Open(page);
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        var image = Raylib.LoadImageFromMemory(".png", bytes.ToArray());
        return Raylib.IsImageValid(image)
            ? image
            : throw new InvalidDataException($"The atlas page {page} is damaged.");
    }
}
