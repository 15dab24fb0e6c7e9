using Raylib_cs;

namespace Quib.Desktop;

/// <summary>
/// Paints draw lists with the GPU, a call for each batch or for each run of one. It needs an open <see cref="Window"/>.
/// </summary>
public sealed unsafe class Painter : IDisposable
{
    const int MaskUnit = 1;

    // One for each mix of a shaped mask, outlines and effects, in that order of bits. Outlines come with the effects,
    // since the letters that they lie under are fields of distances.
    readonly Shader[] m_shaders =
    [
        Compile(""),
        Compile("#define MASKED\n"),
        Compile("#define OUTLINED\n#define EFFECTS\n"),
        Compile("#define MASKED\n#define OUTLINED\n#define EFFECTS\n"),
        Compile("#define EFFECTS\n"),
        Compile("#define MASKED\n#define EFFECTS\n"),
    ];
    readonly VertexBuffer m_vertices = new();
    bool m_strongest;
    readonly List<MipmapRun> m_runs = [];
    readonly PageTextures m_pages;

    /// <summary>Where layers are drawn before they are faded onto the picture; as large as the picture.</summary>
    RenderTexture2D m_layer;

    /// <summary>The framebuffer that the picture goes to: 0 for the window.</summary>
    uint m_target;

    public Painter(IContentSource content)
        : this(new PageTextures(content)) { }

    /// <summary>With pages that may already be on their way; the painter disposes of them.</summary>
    public Painter(PageTextures pages)
    {
        if (m_shaders.Any(shader => shader.Id == Rlgl.GetShaderIdDefault()))
            throw new InvalidOperationException("The graphics driver could not compile the game's shader.");

        m_pages = pages;
    }

    /// <summary>How many calls the last picture took: one a batch, or more where its runs differ in their filtering.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Paints the window, or the target that is bound, at a size in pixels.</summary>
    public void Paint(DrawList list, Vector2 size)
    {
        DrawCalls = 0;
        var background = new PackedColor(list.Background);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
        Rlgl.ClearColor(background.R, background.G, background.B, byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        m_strongest = false;
        Rlgl.DisableBackfaceCulling();
        m_vertices.Bind(list.Vertices);
        PreparePages(list, size);

        var offScreen = false;
        foreach (var batch in list.Batches)
        {
            if (batch.OffScreen != offScreen)
                offScreen = batch.OffScreen ? StartLayer(size, AreaOfLayer(list, batch)) : EndLayer();

            Blend(batch.Strongest);
            var shader = m_shaders[Variant(batch)];
            Rlgl.EnableShader(shader.Id);
            if (batch.MaskPage is { } mask)
                UseMask(shader, mask);

            if (batch.Page is null or DrawList.LayerPage)
            {
                Rlgl.EnableTexture(batch.Page is null ? Rlgl.GetTextureIdDefault() : m_layer.Texture.Id);
                Draw(batch.Start, batch.Count);
            }
            else
                DrawRuns(list, batch, batch.Page, size);
        }

        if (offScreen)
            EndLayer();
        m_pages.EndFrame(list.Scene);
    }

    /// <summary>
    /// Blends premultiplied colour over what is there, or keeps the larger of each, which for shapes of one colour is
    /// the most opaque of them.
    /// </summary>
    void Blend(bool strongest)
    {
        if (strongest == m_strongest)
            return;

        m_strongest = strongest;
        if (strongest)
        {
            Rlgl.SetBlendFactors(Rlgl.ONE, Rlgl.ONE, Rlgl.MAX);
            Rlgl.SetBlendMode(BlendMode.Custom);
        }
        else
            Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);

        // The library draws what it has gathered of its own before the blend changes, and unbinds our vertices.
        m_vertices.Use();
    }

    /// <summary>Binds the page of a batch's shaped mask to a unit of its own, where the shader reads it.</summary>
    void UseMask(Shader shader, string mask)
    {
        var unit = MaskUnit;
        Rlgl.SetUniform(Raylib.GetShaderLocation(shader, "mask"), &unit, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(MaskUnit);
        var shape = m_pages.Use(mask);
        Filter(shape, mipmapped: true);
        Rlgl.EnableTexture(shape.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Draws a batch from its page, with mipmaps where they are read.</summary>
    void DrawRuns(DrawList list, in DrawBatch batch, string pageName, Vector2 size)
    {
        var page = m_pages.Use(pageName);
        // A page without mipmaps is filtered one way throughout, and its runs were sought already to ask for them.
        if (page.Mipmaps == 1)
        {
            Filter(page, false);
            Rlgl.EnableTexture(page.Id);
            Draw(batch.Start, batch.Count);
            return;
        }

        MipmapRuns.Find(list.Vertices.Slice(batch.Start, batch.Count), new(page.Width, page.Height), size, m_runs);
        foreach (var run in m_runs)
        {
            Filter(page, run.Mipmapped || batch.MaskPage == batch.Page);
            Rlgl.EnableTexture(page.Id);
            Draw(batch.Start + run.Start, run.Count);
        }
    }

    /// <summary>
    /// Asks for the pages that the picture draws from, each with its mipmaps if any of its triangles would read them
    /// and it has none yet. Masks always want them.
    /// </summary>
    void PreparePages(DrawList list, Vector2 size)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.MaskPage is { } mask)
                m_pages.Prepare(mask, mipmapped: true);
            if (batch.Page is not (null or DrawList.LayerPage))
            {
                var vertices = list.Vertices.Slice(batch.Start, batch.Count);
                var mipmapped =
                    batch.MaskPage == batch.Page
                    || m_pages.MayWantMipmaps(batch.Page)
                        && MipmapRuns.Find(vertices, m_pages.Size(batch.Page), size, m_runs);
                m_pages.Prepare(batch.Page, mipmapped);
            }
        }
    }

    /// <summary>Leaves no texture bound, so it comes before the page is enabled for drawing.</summary>
    static void Filter(Texture2D page, bool mipmapped) =>
        Rlgl.TextureParameters(
            page.Id,
            Rlgl.TEXTURE_MIN_FILTER,
            mipmapped && page.Mipmaps > 1 ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR
        );

    void Draw(int start, int count)
    {
        Rlgl.DrawVertexArray(start, count);
        DrawCalls++;
    }

    static int Variant(in DrawBatch batch)
    {
        var outlinesOrEffects =
            batch.Outlined ? 2
            : batch.Effects ? 4
            : 0;
        return (batch.MaskPage is null ? 0 : 1) | outlinesOrEffects;
    }

    /// <summary>The pixels that the layer that a batch begins will cover on the picture.</summary>
    static Bounds AreaOfLayer(DrawList list, in DrawBatch first)
    {
        var area = Bounds.Empty;
        foreach (var batch in list.Batches)
            if (batch.Start > first.Start && batch.Page == DrawList.LayerPage)
            {
                foreach (var vertex in list.Vertices.Slice(batch.Start, batch.Count))
                    area = area.Including(vertex.Position);
                break;
            }

        return area;
    }

    bool StartLayer(Vector2 size, Bounds area)
    {
        if (m_layer.Texture.Width != (int)size.X || m_layer.Texture.Height != (int)size.Y)
        {
            Raylib.UnloadRenderTexture(m_layer);
            m_layer = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        }

        // Only what the layer will cover is cleared, which keeps many small layers cheap.
        var margin = new Vector2(2);
        var (min, max) = (Vector2.Round(area.Min * size) - margin, Vector2.Round(area.Max * size) + margin);
        Rlgl.EnableFramebuffer(m_layer.Id);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();
        return true;
    }

    bool EndLayer()
    {
        if (m_target == 0)
            Rlgl.DisableFramebuffer();
        else
            Rlgl.EnableFramebuffer(m_target);
        return false;
    }

    /// <summary>Paints off screen, at any size, and gives the picture as a PNG file's bytes.</summary>
    public byte[] PaintPng(DrawList list, Vector2 size)
    {
        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        if (!Rlgl.FramebufferComplete(target.Id))
            throw new NotSupportedException($"The graphics driver cannot paint {size.X}x{size.Y} pixels.");

        Rlgl.EnableFramebuffer(target.Id);
        m_target = target.Id;
        Paint(list, size);
        m_target = 0;
        Rlgl.DisableFramebuffer();

        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        int length;
        byte* file;
        fixed (byte* type = ".png"u8)
            file = (byte*)Raylib.ExportImageToMemory(image, (sbyte*)type, &length);

        var bytes = new ReadOnlySpan<byte>(file, length).ToArray();
        Raylib.MemFree(file);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return bytes;
    }

    public void Dispose()
    {
        m_pages.Dispose();
        m_vertices.Dispose();
        Raylib.UnloadRenderTexture(m_layer);
        foreach (var shader in m_shaders)
            Raylib.UnloadShader(shader);
    }

    static Shader Compile(string defines) =>
        Raylib.LoadShaderFromMemory(
            Source("sprite.vert"),
            Source("sprite.frag").Replace("#version 330\n", $"#version 330\n{defines}")
        );

    static string Source(string name)
    {
        using var reader = new StreamReader(typeof(Painter).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
