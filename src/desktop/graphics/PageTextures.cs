using System.Collections.Concurrent;
using Raylib_cs;

namespace Quib.Desktop;

/// <summary>
/// The atlas pages on the GPU: read, and given their mipmaps, on a worker thread as soon as a picture wants them, in
/// turn, then loaded when first drawn; dropped when long unused, or when a new scene does not draw them. A page that no triangle shows smaller than it holds
/// it, such as scenery behind a level, is loaded without its mipmaps, a quarter of its size, until one does.
/// </summary>
public sealed unsafe class PageTextures : IDisposable
{
    const int FramesKept = 5 * 60 * 60;

    readonly Dictionary<string, (Texture2D Texture, long LastUsed)> m_pages = [];
    readonly PageReads<Raylib_cs.Image> m_reads;
    readonly Action<string, Raylib_cs.Image> m_load;

    /// <summary>
    /// The pages that something shows smaller than they hold them, and those that the first picture to draw them does
    /// not, which are read without mipmaps; read on worker threads too. A page that is neither is read with them.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> m_mipmapped = [],
        m_plain = [];
    readonly Dictionary<string, Vector2> m_sizes = [];
    readonly IContentSource m_content;
    long m_frame;
    int m_scene;

    public PageTextures(IContentSource content)
    {
        m_content = content;
        m_reads = new(page => Read(content, page, m_mipmapped.ContainsKey(page) || !m_plain.ContainsKey(page)));
        m_load = Load;
    }

    /// <summary>Starts reading a page that is not on the GPU, in its turn.</summary>
    public void Prepare(string page)
    {
        if (!m_pages.ContainsKey(page))
            m_reads.Ask(page);
    }

    /// <summary>Starts reading a page, or reading it again when it is wanted with mipmaps that it does not have.</summary>
    internal void Prepare(string page, bool mipmapped)
    {
        if (!mipmapped)
            m_plain.TryAdd(page, true);
        else if (m_mipmapped.TryAdd(page, true) && m_pages.ContainsKey(page))
            m_reads.Ask(page);
        Prepare(page);
    }

    /// <summary>Whether it is still worth measuring if a page is shown smaller than it holds it: nothing has been yet.</summary>
    internal bool MayWantMipmaps(string page) => !m_mipmapped.ContainsKey(page);

    /// <summary>A page's size in texels, from the head of its file if it is not on the GPU.</summary>
    internal Vector2 Size(string page)
    {
        if (m_pages.TryGetValue(page, out var known))
            return new(known.Texture.Width, known.Texture.Height);
        if (!m_sizes.TryGetValue(page, out var size))
            m_sizes[page] = size = PngSize(m_content, page);
        return size;
    }

    /// <summary>Starts reading every page that a picture draws from.</summary>
    public void Prepare(DrawList list)
    {
        foreach (var batch in list.Batches)
        foreach (var page in (ReadOnlySpan<string?>)[batch.Page, batch.MaskPage])
            if (page is not (null or DrawList.LayerPage))
                Prepare(page);
    }

    /// <summary>A page's pixels, before anything is drawn; they stay ours: the caller copies them.</summary>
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

    /// <summary>
    /// Lets go of the pages long unused, and, in the first frame of a scene, of those it does not draw: the home
    /// screen's would otherwise stay beside the level's while these are read.
    /// </summary>
    internal void EndFrame(int scene)
    {
        var sceneBegan = scene != m_scene;
        m_scene = scene;
        foreach (var (page, (texture, lastUsed)) in m_pages)
            if ((sceneBegan ? lastUsed < m_frame : m_frame - lastUsed > FramesKept) && m_pages.Remove(page))
                Raylib.UnloadTexture(texture);
        m_frame++;

        // A page read again with its mipmaps replaces the one without them as soon as it is ready.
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
        // The chain's first picture is the page itself. One wanted while it was read is read again.
        var mipmapped = m_mipmapped.ContainsKey(page);
        if (!mipmapped)
            image.Mipmaps = 1;
        else if (image.Mipmaps == 1)
            m_reads.Ask(page);
        var texture = MipmappedUpload.Load(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        if (m_pages.TryGetValue(page, out var replaced))
            Raylib.UnloadTexture(replaced.Texture);
        m_pages[page] = (texture, m_frame);
    }

    static Raylib_cs.Image Read(IContentSource content, string page, bool mipmapped)
    {
        var image = Decode(content, page);
        if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        if (!mipmapped)
            return image;

        // Grown where it lies, as a large block usually can be, rather than copied.
        var bytes = MipChain.Bytes(image.Width, image.Height);
        image.Data = Raylib.MemRealloc(image.Data, (uint)bytes);
        MipChain.Build(new Span<byte>(image.Data, bytes), image.Width, image.Height);
        image.Mipmaps = MipChain.Levels(image.Width, image.Height);
        return image;
    }

    /// <summary>The width and height that a PNG file's header gives, big-endian after its signature.</summary>
    static Vector2 PngSize(IContentSource content, string page)
    {
        using var file = content.Open(page);
        Span<byte> head = stackalloc byte[24];
        file.ReadExactly(head);
        return new(
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[16..]),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[20..])
        );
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
