namespace Quib.Engine;

/// <summary>A button that switches between on and off, and shows one object for each.</summary>
public sealed class Toggle : Button
{
    [Authored]
    SceneObject? m_whenOn;

    [Authored]
    SceneObject? m_whenOff;

    /// <summary>Gets the new state when the player switches it, not when code does.</summary>
    [Authored]
    Handler? m_onChange;

    [Authored]
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public override void Check(CheckReport report)
    {
        base.Check(report);
        m_onChange?.Check(this, report, IsOn);
    }

    internal override void Click()
    {
        IsOn = !IsOn;
        m_onChange?.Call(this, IsOn);
        base.Click();
    }

    protected override void OnCreate() => Show();

    void Show()
    {
        m_whenOn?.Active = IsOn;
        m_whenOff?.Active = !IsOn;
    }
}
