/*
 * Route weighs three controls: the one the touch began on, the one held and the one under the
 * pointer. Choose picks which should be held, and Hold turns a change into a Release of the old
 * and a Press of the new. A click needs all three to agree when the touch ends.
 */
namespace Quib.Engine;

/// <summary>Follows a touch from press to release, and tells the controls that it meets.</summary>
sealed class PointerRouter
{
    /// <summary>In world units: a shaky click is not yet a drag.</summary>
    const float DragDistance = 0.2f;

    Control? m_first;
    Control? m_held;
    Vector2 m_start;

    public void Route(Vector2 position, Control? under)
    {
        if (Pointer.Wheel != 0 && ScrollerAround(under) is { } wheeled)
            wheeled.TurnWheel(Pointer.Wheel);
        if (Pointer.WasPressed)
            (m_first, m_start) = (under, position);

        if (Pointer.IsHeld)
        {
            // Press must come before the first Drag: a scroller's Drag subtracts the grip that its
            // Press stores.
            Hold(Choose(position, under), position);
            m_held?.Drag(position);
        }
        else if (Pointer.WasReleased)
        {
            // Decided before Hold clears m_held.
            var clicked = m_held == m_first && m_held == under ? under : null;
            Hold(null, position);
            if (clicked is { Responds: true })
                clicked.Click();
        }
    }

    static Scroller? ScrollerAround(Control? control) =>
        control?.Object.GetInParents<Scroller>() is { Responds: true } scroller ? scroller : null;

    Control? Choose(Vector2 position, Control? under)
    {
        var isDrag = Vector2.Distance(position, m_start) > DragDistance;
        // The scroller stands in as the first control until the next press, so the button the
        // touch began on is released without a click.
        if (isDrag && m_first is { FollowsDrag: false } && ScrollerAround(m_first) is { } scroller)
            m_first = scroller;

        if (m_first is { FollowsDrag: true, Responds: true })
            return m_first;
        return under is { Responds: true } && (under == m_first || under.IsPressedBySliding) ? under : null;
    }

    void Hold(Control? control, Vector2 position)
    {
        if (control == m_held)
            return;

        if (m_held is { Object.IsDestroyed: false })
            m_held.Release();
        m_held = control;
        control?.Press(position);
    }
}
