namespace Quib.Engine;

/// <summary>Places its active children that have a <see cref="Rect"/> in lines, from left to right and downwards.</summary>
public abstract class Layout : Component
{
    readonly List<Rect> m_cells = [];
    readonly List<Bounds> m_areas = [];

    [Authored]
    public Vector2 Spacing { get; set; }

    /// <summary>Where the lines lie in the rectangle, and each child in its line.</summary>
    [Authored]
    public Anchor Align { get; set; } = Anchor.Center;

    /// <summary>Kept free inside the rectangle, on each side.</summary>
    [Authored]
    public Vector2 Padding { get; set; }

    /// <summary>Whether the rectangle takes the size of its lines, as the content of a scroll view does.</summary>
    [Authored]
    public bool Hug { get; set; }

    protected abstract int CellsPerLine { get; }

    /// <summary>How many objects it stood under when the interface last sorted its layouts.</summary>
    internal int Depth;

    internal static readonly Comparison<Layout> DeeperFirst = (a, b) => b.Depth.CompareTo(a.Depth);

    protected override void OnEnable() => Stage.Current.Interface.Add(this);

    protected override void OnDisable() => Stage.Current.Interface.Remove(this);

    /// <summary>Happens by itself at the end of every frame.</summary>
    public void Arrange()
    {
        m_cells.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { Active: true, IsDoomed: false } child && child.Get<Rect>() is { } cell)
                m_cells.Add(cell);

        var area = MeasureCells();
        var whole = Vector2.Zero;
        for (var first = 0; first < m_cells.Count; first = EndOfLine(first))
        {
            var line = SizeOfLine(first);
            whole = new(MathF.Max(whole.X, line.X), whole.Y + line.Y + (first > 0 ? Spacing.Y : 0));
        }

        if (Hug && Object.Get<Rect>() is { } own)
        {
            own.Size = whole + 2 * Padding;
            area = MeasureCells();
        }

        var corner = area.Min + Padding + (area.Size - 2 * Padding - whole) * Align.Middle;
        var top = corner.Y + whole.Y;
        for (var first = 0; first < m_cells.Count; first = EndOfLine(first))
        {
            var line = SizeOfLine(first);
            PlaceLine(first, new(corner.X + (whole.X - line.X) * Align.Middle.X, top - line.Y), line.Y);
            top -= line.Y + Spacing.Y;
        }
    }

    /// <summary>Its own area, and each cell's within it.</summary>
    Bounds MeasureCells()
    {
        var area = Rect.AreaOf(Object);
        m_areas.Clear();
        foreach (var cell in m_cells)
            m_areas.Add(cell.AreaIn(area));
        return area;
    }

    int EndOfLine(int first) => first + Math.Min(Math.Max(CellsPerLine, 1), m_cells.Count - first);

    Vector2 SizeOfLine(int first)
    {
        Vector2 line = new(-Spacing.X, 0);
        for (var i = first; i < EndOfLine(first); i++)
        {
            var size = m_areas[i].Size;
            line = new(line.X + Spacing.X + size.X, MathF.Max(line.Y, size.Y));
        }

        return line;
    }

    void PlaceLine(int first, Vector2 corner, float height)
    {
        for (var i = first; i < EndOfLine(first); i++)
        {
            var area = m_areas[i];
            var lift = new Vector2(0, (height - area.Size.Y) * Align.Middle.Y);
            m_cells[i].Transform.LocalPosition = corner + lift - area.Min;
            corner.X += area.Size.X + Spacing.X;
        }
    }
}
