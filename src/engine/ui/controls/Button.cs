namespace Quib.Engine;

/// <summary>Sinks while it is held, and clicks when the touch ends on it.</summary>
public class Button : Control, ICheckable
{
    [Authored]
    Handler? m_onClick;

    /// <summary>With one, a touch also presses the button by sliding onto it.</summary>
    [Authored]
    Handler? m_onPress;

    [Authored]
    Handler? m_onRelease;

    /// <summary>The part that sinks.</summary>
    [Authored]
    Transform? m_face;

    [Authored]
    float m_sink = 8;

    /// <summary>Whether it and all below it lose their colour while it is not interactable.</summary>
    [Authored]
    public bool GreysOut { get; set; } = true;

    public Signal Clicked { get; } = new();

    public bool IsHeld { get; private set; }

    internal override bool IsPressedBySliding => m_onPress is not null;

    public virtual void Check(CheckReport report)
    {
        foreach (var handler in (Handler?[])[m_onClick, m_onPress, m_onRelease])
            handler?.Check(this, report);
    }

    internal override void Press(Vector2 position) => SetHeld(true, m_onPress);

    internal override void Release() => SetHeld(false, m_onRelease);

    internal override void Click()
    {
        m_onClick?.Call(this);
        Clicked.Raise();
    }

    void SetHeld(bool held, Handler? handler)
    {
        IsHeld = held;
        m_face?.LocalPosition += new Vector2(0, held ? -m_sink : m_sink);
        handler?.Call(this);
    }
}
