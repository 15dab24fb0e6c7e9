namespace Quib.Engine;

/// <summary>Keeps the view of the virtual camera on its object inside a border.</summary>
public sealed class CameraConfiner : Component
{
    // Units per second. At a corner that juts in, the nearest place that fits leaps from one side to the other.
    const float GlideSpeed = 20;

    (CameraBorder Border, Vector2 Wanted, Vector2 Extents, Vector2 Confined)? m_last;

    [Authored]
    public CameraBorder? Border { get; set; }

    protected override void OnEnable() => m_last = null;

    internal Vector2 Confine(Vector2 wanted, Vector2 extents)
    {
        if (Border is not { Exists: true })
            return wanted;

        var confined = Border.Fit(wanted, extents);
        if (m_last is { } last && last.Border == Border)
        {
            var reach = (wanted - last.Wanted).Length() + (extents - last.Extents).Length() + GlideSpeed * Time.Step;
            var leap = confined - last.Confined;
            if (leap.Length() > reach)
                confined = last.Confined + leap.Normalized * reach;
        }

        m_last = (Border, wanted, extents, confined);
        return confined;
    }
}
