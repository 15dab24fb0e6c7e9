using Raylib_cs;

namespace Quib.Desktop;

/// <summary>
/// The atlas pages on the GPU: read and given their mipmaps on worker threads as soon as a picture wants them, all of
/// its pages at once, then loaded when first drawn; dropped when long unused.
/// </summary>
public sealed unsafe class PageTextures(IContentSource content) : IDisposable
{
    const int FramesKept = 5 * 60 * 60;

    readonly Dictionary<string, (Texture2D Texture, long LastUsed)> m_pages = [];
    readonly Dictionary<string, Task<Raylib_cs.Image>> m_coming = [];
    long m_frame;

    /// <summary>Starts reading a page that is not on the GPU, so that several are read side by side.</summary>
    public void Prepare(string page)
    {
        if (!m_pages.ContainsKey(page) && !m_coming.ContainsKey(page))
            m_coming[page] = Task.Run(() => Mipmapped(content, page));
    }

    /// <summary>Starts reading every page that a picture draws from.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        foreach (var page in (ReadOnlySpan<string?>)[batch.Page, batch.MaskPage])
            if (page is not (null or DrawList.LayerPage))
                Prepare(page);
    }

    /// <summary>A page's pixels, mipmaps and all, which stay ours: the caller copies what it needs.</summary>
    public Raylib_cs.Image Pixels(string page)
    {
        Prepare(page);
        return m_coming.TryGetValue(page, out var coming)
            ? coming.GetAwaiter().GetResult()
            : throw new InvalidOperationException($"The atlas page {page} is already on the GPU.");
    }

    internal Texture2D Use(string page)
    {
        var texture = m_pages.TryGetValue(page, out var known) ? known.Texture : Load(page);
        m_pages[page] = (texture, m_frame);
        return texture;
    }

    internal void EndFrame()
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
        foreach (var coming in m_coming.Values)
            if (((IAsyncResult)coming).AsyncWaitHandle.WaitOne() && coming.IsCompletedSuccessfully)
                Raylib.UnloadImage(coming.Result);
    }

    Texture2D Load(string page)
    {
        var image = Pixels(page);
        m_coming.Remove(page);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    static Raylib_cs.Image Mipmapped(IContentSource content, string page)
    {
        var image = Decode(content, page);
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);

        // Grown where it lies, as a large block usually can be, rather than copied: several pages are read at once.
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
