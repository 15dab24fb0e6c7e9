namespace Quib.Game;

// The hidden gesture of the home screen, three taps in order, that shows the debug level jump.
public sealed partial class PopupManager
{
    const float CheatSeconds = 1;

    /// <summary>The debug level-jump panel, which the hidden gesture shows.</summary>
    [Authored]
    SceneObject? m_cheat;

    /// <summary>The gesture's zones, left, centre and right.</summary>
    [Authored]
    List<SceneObject> m_cheatButtons = [];

    /// <summary>How far the hidden gesture has come: -1 before its first tap, then the last zone tapped in order.</summary>
    int m_cheatCounter = -1;

    Routine? m_cheatReset;

    /// <summary>The hidden gesture belongs to the home screen alone.</summary>
    void OnOpenScene(SceneType sceneType)
    {
        foreach (var zone in m_cheatButtons)
            zone.Active = sceneType == SceneType.Home;
    }

    public void CheatLeftOnclick() => CheatStep(-1);

    public void CheatCenterOnclick() => CheatStep(0);

    /// <summary>The last of the three taps, each within a second of the one before, shows the level jump.</summary>
    public void CheatRightOnclick()
    {
        if (m_cheatCounter != 1)
            return;
        m_cheatCounter = -1;
        m_cheatReset?.Stop();
        m_cheat?.Active = true;
    }

    /// <summary>A tap counts only right after the one before it, and the gesture is forgotten a second later.</summary>
    void CheatStep(int after)
    {
        if (m_cheatCounter != after)
            return;
        m_cheatCounter = after + 1;
        m_cheatReset?.Stop();
        m_cheatReset = After(Wait.Seconds(CheatSeconds), () => m_cheatCounter = -1);
    }
}
