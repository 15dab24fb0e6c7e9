namespace Quib.Engine;

/// <summary>Outlined text in its object's rectangle, shrunk if it would not fit. In the world it needs no rectangle.</summary>
public sealed class Label : Renderer
{
    const float ShrinkStep = 0.95f;
    const float LeastShare = 0.2f;

    /// <summary>The outline and its shadow must stay inside the reach of a glyph's field of distances.</summary>
    const float MostDrop = 0.05f;

    readonly TextBlock m_block = new();
    (string?, float, bool, Vector2) m_laidOutFor;
    float m_em;

    [Authored]
    public string Text { get; set; } = "";

    /// <summary>The em, in the object's units.</summary>
    [Authored]
    public float Size { get; set; } = 40;

    [Authored]
    public Anchor Align { get; set; } = Anchor.Center;

    [Authored]
    public bool Wrap { get; set; }

    /// <summary>In ems, up to 0.14.</summary>
    [Authored]
    public float Outline { get; set; } = 0.1f;

    [Authored]
    public Color OutlineColor { get; set; } = new(0.078f, 0.094f, 0.149f);

    /// <summary>How far the outline is drawn out downwards, in ems, up to 0.05.</summary>
    [Authored]
    public float Shadow { get; set; } = 0.05f;

    /// <summary>What the lines cover, in the object's space, from the top of the capitals to the last baseline.</summary>
    public Bounds TextArea
    {
        get
        {
            var area = Rect.AreaOf(Object);
            LayOut(area.Size);
            var size = m_block.Size * m_em;
            var min = area.Min + (area.Size - size) * Align.Middle;
            return new(min, min + size);
        }
    }

    public override Bounds Bounds => TextArea.Grown(Size / 2).Transformed(Transform.LocalToWorld);

    Font Font => field ??= Catalogue.Get<Font>(Font.DefaultKey) ?? throw new InvalidOperationException("No font.");

    public override void Draw(DrawList list)
    {
        // The outlines of all the letters go first, since one letter's outline may reach over the next letter.
        var (area, letters) = (TextArea, Paint with { Edge = EdgeAt(0) });
        if (Outline > 0)
        {
            var outline = letters with
            {
                Fill = default,
                InkEdge = EdgeAt(Outline),
                Ink = OutlineColor,
                Drop = Math.Clamp(Shadow, 0, MostDrop),
            };
            DrawLines(list, area, outline);
        }

        DrawLines(list, area, letters);
    }

    static float EdgeAt(float ems) => MathF.Max(0.5f - ems / (2 * Font.Reach), 0.08f);

    void LayOut(Vector2 room)
    {
        if (m_laidOutFor == (Text, Size, Wrap, room))
            return;

        m_laidOutFor = (Text, Size, Wrap, room);
        for (m_em = Size; ; m_em *= ShrinkStep)
        {
            m_block.Break(Font, Text, Wrap && room.X > 0 ? room.X / m_em : float.PositiveInfinity);
            var size = m_block.Size * m_em;
            if (((room.X <= 0 || size.X <= room.X) && (room.Y <= 0 || size.Y <= room.Y)) || m_em <= Size * LeastShare)
                return;
        }
    }

    void DrawLines(DrawList list, Bounds area, in Paint paint)
    {
        var baseline = area.Max.Y - Font.CapHeight * m_em;
        foreach (var (range, width) in m_block.Lines)
        {
            var pen = area.Min.X + (area.Size.X - width * m_em) * Align.Middle.X;
            for (var rest = Text.AsSpan(range); !rest.IsEmpty; rest = rest[1..])
            {
                if (Font[rest[0]].Sprite is { } sprite)
                    list.DrawSprite(
                        sprite,
                        new Matrix3x2(m_em, 0, 0, m_em, pen, baseline) * Transform.LocalToWorld,
                        paint
                    );
                pen += Font.AdvanceOver(rest) * m_em;
            }

            baseline -= TextBlock.LinePitch * m_em;
        }
    }
}
