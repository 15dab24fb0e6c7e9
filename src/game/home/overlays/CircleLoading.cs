namespace Quib.Game;

/// <summary>The busy overlay. It never stays up longer than a few seconds, even when nobody takes it down.</summary>
public sealed class CircleLoading : Component
{
    const float LongestSeconds = 5;

    [Authored]
    SceneObject m_overlay = null!;

    protected override void OnCreate()
    {
        m_overlay.Active = false;
        Listen(MainController.activeLoadingEvent, OnActiveLoading);
    }

    void OnActiveLoading(bool active, int childIndex)
    {
        StopAllRoutines();
        m_overlay.Active = active;
        if (!active)
            return;

        foreach (var child in m_overlay.Children)
            child.Active = child.SiblingIndex == childIndex;
        After(Wait.RealSeconds(LongestSeconds), () => m_overlay.Active = false);
    }
}
