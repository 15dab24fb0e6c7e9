namespace Quib.Engine;

/// <summary>Scrolls freely between the two ends of its content's rectangle.</summary>
public sealed class ScrollView : Scroller
{
    protected override float Notch => 140;

    protected override (float Least, float Most) Limits
    {
        get
        {
            var (view, content) = (Rect.AreaOf(Object), Content.Area);
            var origin = Content.Transform.LocalPosition - Axis * Offset;
            var least = Along(view.Max - content.Max - origin);
            var most = Along(view.Min - content.Min - origin);

            // Content that fits stays at its anchor.
            return least < most ? (least, most) : (0, 0);
        }
    }
}
