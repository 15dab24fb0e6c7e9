namespace Quib.Game;

/// <summary>Draws the camera out (or in) while the hero is inside, and back to its usual size as he leaves.</summary>
public sealed class ObjectZoomCamera : HeroZone, ILevelPart
{
    /// <summary>Of the camera's start size.</summary>
    [Authored]
    float m_ratio = 1.5f;

    /// <summary>Seconds each way.</summary>
    [Authored]
    float m_time = 2;

    /// <summary>A camera drawn to nothing shows nothing.</summary>
    public void Inspect(LevelPartReport report) => report.NotZero(m_ratio, "ratio");

    protected override void OnHeroEntered() => GameController.ZoomCamera(m_ratio, m_time);

    protected override void OnHeroLeft() => GameController.ZoomCamera(1, m_time);
}
