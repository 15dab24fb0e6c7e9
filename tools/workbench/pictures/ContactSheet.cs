/*
 * Poses every figure once in LayOut and records the paper and lines around them, which Draw then
 * only replays. Figures and captions become scene objects under this one, so the component must
 * already sit on an object when LayOut runs. Call LayOut once for a sheet: it starts again from
 * the top and adds to the recorded cells and lines without clearing them. Bounds comes from the
 * same cells, and so is empty until then.
 */
namespace Quib.Workbench;

/// <summary>Rows of frozen figures on squared paper. A gold column is a moment at which the clip raises an event.</summary>
sealed class ContactSheet : Renderer
{
    const float Margin = 0.12f;
    const float CaptionHeight = 0.2f;
    const float LineWidth = 0.016f;

    static readonly Color[] s_paper = [new(0.55f, 0.77f, 0.75f), new(0.5f, 0.72f, 0.72f)];
    static readonly Color s_eventPaper = new(0.9f, 0.82f, 0.52f);
    static readonly Color s_ground = new(0.2f, 0.4f, 0.36f);
    static readonly Color s_collider = new(1, 0.15f, 0.8f);

    readonly List<(Bounds Area, Color Color)> m_cells = [];
    readonly List<(Segment Line, Color Color)> m_lines = [];

    public ContactSheet() => SortingLayer = SortingLayer.Background;

    public override Bounds Bounds => m_cells.Aggregate(Bounds.Empty, (all, cell) => all.Including(cell.Area));

    /// <summary>Adds a row for each clip, each cell under its time and events.</summary>
    public void LayOut(SheetModel model, List<SkeletonClip> clips, int columns, Vector2 velocity)
    {
        var colliders = model.Colliders();
        // The upper edge of the current row; it sinks by each row's height, so the sheet grows
        // towards negative y.
        var top = 0f;
        foreach (var (row, clip) in clips.Index())
        {
            var times = Moments(clip, columns);
            var figures = Array.ConvertAll(times, time => model.Pose(Object, clip, time, velocity));
            // One frame encloses all poses of the clip, which gives the row equal cells. Starting
            // from a box at the origin, not from Bounds.Empty, keeps the ground line inside even
            // when a figure is in the air.
            var frame = figures.Aggregate(default(Bounds), (all, figure) => all.Including(figure.Bounds)).Grown(Margin);
            frame = frame with { Max = frame.Max + new Vector2(0, CaptionHeight) };
            foreach (var (column, figure) in figures.Index())
            {
                // Puts the frame's upper left corner at the cell's. With a frame from (-1, -0.5)
                // to (2, 2.5), column 1 and top 0, the origin is (4, -2.5) and the cell spans (3,
                // -3) to (6, 0).
                var origin = new Vector2(column * frame.Size.X - frame.Min.X, top - frame.Max.Y);
                var paper = EventsAt(clip, times[column]).Any() ? s_eventPaper : s_paper[(row + column) % 2];
                figure.Transform.LocalPosition = origin;
                Caption(clip, times[column], new(origin.X + frame.Center.X, top - CaptionHeight * 0.7f));
                m_cells.Add((new(origin + frame.Min, origin + frame.Max), paper));
                // Multiplying by UnitX drops the height, so the line runs across the cell at the
                // figure's own zero.
                m_lines.Add((new(origin + frame.Min * Vector2.UnitX, origin + frame.Max * Vector2.UnitX), s_ground));
                m_lines.AddRange(
                    colliders.Select(edge => (new Segment(origin + edge.From, origin + edge.To), s_collider))
                );
            }

            top -= frame.Size.Y;
        }
    }

    public override void Draw(DrawList list)
    {
        // Paper goes first, or it would cover the lines.
        foreach (var (area, color) in m_cells)
            list.DrawStretched(null, area, Matrix3x2.Identity, color);

        foreach (var (line, color) in m_lines)
        {
            // A line is a box of no height along the x axis, grown by half the width on each side,
            // then turned and moved to its start. Setting the translation after the rotation keeps
            // the start point from being turned too.
            var along = Matrix3x2.CreateRotation(float.DegreesToRadians((line.To - line.From).Angle));
            along.Translation = line.From;
            list.DrawStretched(
                null,
                new Bounds(default, new((line.To - line.From).Length(), 0)).Grown(LineWidth / 2),
                along,
                color
            );
        }
    }

    void Caption(SkeletonClip clip, float time, Vector2 place)
    {
        var label = new SceneObject("caption", Object).Add<Label>();
        // The first moment shows the clip's name in place of "0"; the names of its events follow.
        label.Text = string.Join(' ', EventsAt(clip, time).Prepend(time == 0 ? clip.Name : $"{time:0.###}"));
        (label.Size, label.Transform.LocalPosition) = (CaptionHeight * 0.8f, place);
    }

    /// <summary>Even steps through a clip, of which the nearest to each event is moved onto it.</summary>
    static float[] Moments(SkeletonClip clip, int columns)
    {
        // A loop's end is its beginning again, so it is left out: with length 1 and 5 columns a
        // loop steps by 0.2 up to 0.8, another clip by 0.25 up to 1. Max avoids dividing by zero
        // for a single column.
        var step = clip.Length / Math.Max(clip.IsLoop ? columns : columns - 1, 1);
        var events = clip.Events.Select(moment => moment.Time).ToList();
        var even = Enumerable.Range(0, columns).Select(column => column * step);
        // With a step of 0.25, an event at 0.3 replaces 0.25. Events at 0.2 and 0.3 both replace
        // it, so a row can hold more cells than asked for.
        return [.. even.Where(time => !events.Exists(at => MathF.Abs(at - time) < step / 2)).Union(events).Order()];
    }

    /// <summary>
    /// Exact equality works because Moments passes event times on unchanged.
    /// </summary>
    static IEnumerable<string> EventsAt(SkeletonClip clip, float time) =>
        clip.Events.Where(moment => moment.Time == time).Select(moment => moment.Name);
}
