namespace Quib.Game;

/// <summary>The house at a level's end: its door opens as the hero comes near, and walking in finishes the level.</summary>
public sealed class ObjectHome : Component, ICheckable
{
    const float AudibleDistance = 10;

    [Authored]
    SceneObject m_finishPoint = null!;

    [Authored]
    SceneObject m_startFinishPont = null!;

    [Authored]
    Skeleton m_skeleton = null!;

    [Authored]
    AudioClip m_audioOpen = null!;

    [Authored]
    AudioClip m_audioWheel = null!;

    bool m_stop;
    SceneObject? m_soundWheel;

    /// <summary>A close that replaces the opening takes its completion with it, so no wheel turns for a shut door.</summary>
    TrackEntry? m_opening;

    protected override void OnCreate() => Listen(m_skeleton.Completed, OnOpenComplete);

    public void Check(CheckReport report)
    {
        foreach (var clip in (string[])["open", "open2", "close"])
            m_skeleton.Data.RequireClip(report, clip);
    }

    public void EnterArea()
    {
        if (!m_stop)
            Open();
    }

    public void ExitArea()
    {
        if (!m_stop)
            Close();
    }

    public void Open()
    {
        SoundManager.PlaySound3D(m_audioOpen, AudibleDistance, false, Transform.Position);
        m_opening = m_skeleton.Play("open");
    }

    public void Close() => m_skeleton.Play("close");

    public void OnOpenComplete(TrackEntry trackEntry)
    {
        if (trackEntry != m_opening || trackEntry.Name != "open")
            return;

        StopWheel();
        m_soundWheel = SoundManager.PlaySound3D(m_audioWheel, AudibleDistance, true, Transform.Position);
        m_skeleton.Play("open2", loop: true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;

        StopWheel();
        m_stop = true;
        GameController.Finish(m_startFinishPont.Transform.Position, m_finishPoint.Transform.Position);
    }

    protected override void OnDestroy() => StopWheel();

    void StopWheel()
    {
        m_soundWheel?.Destroy();
        m_soundWheel = null;
    }
}
