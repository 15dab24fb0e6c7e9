namespace Quib.Game;

/// <summary>
/// Changes the season behind the level as the hero passes: a line gives one season on each side, an area one inside
/// and another outside. Once the goal is reached it changes nothing more.
/// </summary>
public abstract class BackgroundZone : Component
{
    [Authored]
    Season m_startSeason;

    [Authored]
    Season m_endSeason;

    [Authored]
    float m_fadeTime = 1;

    /// <summary>An area entered and left, in place of a line crossed.</summary>
    [Authored]
    bool m_useArea;

    bool m_gameFinished;

    /// <summary>The seasons it may bring, each of which needs a background.</summary>
    public IEnumerable<Season> Seasons => [m_startSeason, m_endSeason];

    /// <summary>The season before a line, or inside an area.</summary>
    public Season StartSeason => m_startSeason;

    /// <summary>The season past a line, or outside an area.</summary>
    public Season EndSeason => m_endSeason;

    public bool IsArea => m_useArea;

    protected override void OnCreate() => Listen(GameController.finishEvent, OnGameFinish);

    public void OnGameFinish(Vector2 startFinishPoint, Vector2 finishPoint) => m_gameFinished = true;

    /// <summary>Whether this contact may change the season, besides being the hero's before the goal.</summary>
    protected abstract bool Counts(Collider other);

    bool Reacts(Collider other) => other.Object.Tag == Hero.Tag && !m_gameFinished && Counts(other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Reacts(other))
            return;
        // Coming from the right, he walks back into the season the line starts with.
        var season = m_useArea || other.Transform.Position.X > Transform.Position.X ? m_startSeason : m_endSeason;
        GameController.ChangeBackground(season, m_fadeTime);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (m_useArea && Reacts(other))
            GameController.ChangeBackground(m_endSeason, m_fadeTime);
    }
}
