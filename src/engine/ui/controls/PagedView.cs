namespace Quib.Engine;

/// <summary>
/// Lays its content's active children out as pages, rightwards or upwards, and comes to rest on one. It takes their
/// order when it is enabled, so they may then be reordered for drawing.
/// </summary>
public sealed class PagedView : Scroller
{
    /// <summary>From one page to the next.</summary>
    [Authored]
    float m_pitch = 400;

    public int PageCount { get; private set; }

    /// <summary>The page that it rests on, or is gliding to.</summary>
    public int Page => (int)MathF.Round(-RestNear(Goal) / m_pitch);

    protected override float Notch => m_pitch;

    protected override (float Least, float Most) Limits => (-Math.Max(PageCount - 1, 0) * m_pitch, 0);

    /// <summary>Shows a page at once.</summary>
    public void JumpTo(int page)
    {
        Goal = -page * m_pitch;
        Offset = RestNear(Goal);
    }

    /// <summary>Takes the content's children as they now are.</summary>
    public void LayOutPages()
    {
        PageCount = 0;
        foreach (var page in Content.Object.Children.Where(child => child is { Active: true, IsDoomed: false }))
            page.Transform.LocalPosition = Axis * m_pitch * PageCount++;
    }

    protected override void OnEnable() => LayOutPages();

    protected override float RestNear(float offset) => base.RestNear(MathF.Round(offset / m_pitch) * m_pitch);
}
