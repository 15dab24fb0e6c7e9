namespace Quib.Engine;

/// <summary>A line that the player types in, from a click on it until Enter, Escape or a touch elsewhere.</summary>
public sealed class TextField : Control, ICheckable
{
    const float BlinkSeconds = 1;

    [Authored]
    Label m_label = null!;

    /// <summary>Shown while it is empty and idle.</summary>
    [Authored]
    SceneObject? m_hint;

    /// <summary>Blinks at the end of the text; a child of the label.</summary>
    [Authored]
    Transform? m_caret;

    [Authored]
    int m_maxLength = 32;

    [Authored]
    bool m_digitsOnly;

    /// <summary>Gets the text on Enter.</summary>
    [Authored]
    Handler? m_onSubmit;

    int m_pressFrame;

    public string Text
    {
        get => m_label.Text;
        set => m_label.Text = value;
    }

    public bool IsFocused { get; private set; }

    public void Check(CheckReport report) => m_onSubmit?.Check(this, report, "");

    internal override void Press(Vector2 position) => (IsFocused, m_pressFrame) = (true, Time.Frame);

    protected override void OnDisable() => IsFocused = false;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Escape) || (Pointer.WasPressed && m_pressFrame != Time.Frame))
            IsFocused = false;
        if (IsFocused)
            TakeTyping();

        m_hint?.Active = !IsFocused && Text == "";
        m_caret?.Object.Active = IsFocused && Time.Real % BlinkSeconds < BlinkSeconds / 2;
        if (IsFocused)
            m_caret?.LocalPosition = new(m_label.TextArea.Max.X, m_label.TextArea.Center.Y);
    }

    void TakeTyping()
    {
        foreach (var typed in Keyboard.Typed)
            if (Text.Length < m_maxLength && (m_digitsOnly ? char.IsAsciiDigit(typed) : !char.IsControl(typed)))
                Text += typed;

        if (Keyboard.WasPressed(Key.Backspace) && Text != "")
            Text = Text[..^1];

        if (Keyboard.WasPressed(Key.Enter))
        {
            IsFocused = false;
            m_onSubmit?.Call(this, Text);
        }
    }
}
