namespace Quib.Engine;

/// <summary>Shows a value from 0 to a maximum, from left to right. Unless interactable it is a progress bar.</summary>
public sealed class Slider : Control, ICheckable
{
    [Authored]
    Image? m_fill;

    /// <summary>Gets the new value when the player drags it, not when code sets it.</summary>
    [Authored]
    Handler? m_onChange;

    [Authored]
    float m_max = 1;

    [Authored]
    float m_value;

    /// <summary>Travels the width of its parent.</summary>
    [Authored]
    public Rect? Handle { get; init; }

    public float Max
    {
        get => m_max;
        set => Show(m_value, value);
    }

    public float Value
    {
        get => m_value;
        set => Show(value, m_max);
    }

    internal override bool FollowsDrag => true;

    public Tween SlideTo(float value, float seconds) => Tween.To(this, () => Value, to => Value = to, value, seconds);

    public void Check(CheckReport report) => m_onChange?.Check(this, report, Value);

    internal override void Drag(Vector2 position)
    {
        var track = Handle?.Object.Parent ?? Object;
        var (area, before) = (Rect.AreaOf(track), Value);
        if (area.Size.X > 0)
            Value = (track.Transform.ToLocal(position).X - area.Min.X) / area.Size.X * Max;
        if (Value != before)
            m_onChange?.Call(this, Value);
    }

    protected override void OnCreate() => Show(m_value, m_max);

    void Show(float value, float max)
    {
        m_max = MathF.Max(max, 0);
        m_value = Math.Clamp(value, 0, m_max);
        var share = m_max > 0 ? m_value / m_max : 0;
        m_fill?.Amount = share;
        Handle?.Pivot ??= Anchor.Center;
        Handle?.Anchor = new(share, 0.5f);
    }
}
