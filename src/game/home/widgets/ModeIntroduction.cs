/*
 * Runs a queue fed by introduceNewModeEvent: true adds a mode, false removes it. OnActive presents
 * the first mode in the list and schedules Leave, which flies the icon out, then reports the mode
 * as done through IntroduceNewMode. That report comes back to OnActive, which drops the mode and
 * either starts the next or hides the panel.
 */
namespace Quib.Game;

/// <summary>Presents newly opened play modes one at a time: each icon flies in, waits, and flies to its button.</summary>
public sealed class ModeIntroduction : Component
{
    const float MaskFadeSeconds = 0.8f;
    static readonly Color Dim = new(0, 0, 0, 0.6f);

    [Authored]
    float m_moveInTime = 2;

    [Authored]
    float m_moveOutTime = 2;

    [Authored]
    float m_idleTime = 2;

    /// <summary>The mask; its children are the modes' icons.</summary>
    [Authored]
    SceneObject m_panel = null!;

    [Authored]
    SceneObject m_buttonModeSelection = null!;

    [Authored]
    Vector2 m_iconStartPos;

    [Authored]
    Rect m_objectToShow = null!;

    Image m_mask = null!;
    readonly List<PlayMode> m_toShowModes = [];
    bool m_showing;

    protected override void OnCreate() => m_mask = m_panel.Require<Image>();

    protected override void OnStart() => Listen(MainController.introduceNewModeEvent, OnActive);

    void OnActive(PlayMode mode, bool toShow)
    {
        if (toShow)
            m_toShowModes.Add(mode);
        else
            m_toShowModes.Remove(mode);
        m_panel.Active = m_toShowModes.Count > 0;
        // A mode that arrives during a presentation only joins the list; its turn comes when the
        // running one is removed.
        if (m_toShowModes.Count == 0 || m_showing)
            return;

        m_showing = true;
        var next = m_toShowModes[0];
        ConfigLoader.instance.SavePlayedModes(next, false);
        foreach (var icon in m_panel.Children)
            icon.Active = false;
        // Leave fades the mask to 0 and shrinks the icon to nothing, so colour, position and scale
        // are set again for each mode.
        m_mask.Color = Dim;
        m_objectToShow.Object.Active = true;
        m_objectToShow.At = m_iconStartPos;
        m_objectToShow.Transform.LocalScale = Vector2.One;
        m_objectToShow.MoveTo(Vector2.Zero, m_moveInTime).Ease(Ease.OutBack);
        After(Wait.Seconds(m_moveInTime + m_idleTime), () => Leave(next));
    }

    void Leave(PlayMode mode)
    {
        m_objectToShow.Transform.MoveTo(m_buttonModeSelection.Transform.Position, m_moveOutTime);
        m_mask.FadeTo(0, MaskFadeSeconds);
        m_objectToShow
            .Transform.ScaleTo(0, m_moveOutTime)
            .OnComplete(() =>
            {
                MainController.ActiveHandOnButton(PopupType.ModeSelection, true);
                // Cleared before the report below, or OnActive would return early and the next
                // mode would never start.
                m_showing = false;
                MainController.IntroduceNewMode(mode, false);
            });
    }
}
