namespace Quib.Game;

/// <summary>An orb that gives the hero a fresh dash and sends him on in it, then takes a while to come back.</summary>
public sealed class ObjectDashCollectible : Component
{
    /// <summary>Seconds until it can be used again.</summary>
    [Authored]
    float m_duration = 5;

    [Authored]
    SceneObject m_ui = null!;

    bool m_ready;
    SceneObject? m_player;

    protected override void OnStart()
    {
        m_ready = true;
        m_ui.Active = true;
        m_player = Hero.Find();
        // A level with the orb lets the hero dash at all.
        m_player?.Send("OnActivateDash", true);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // His feet alone do not take it.
        if (!m_ready || other.Object.Tag != Hero.Tag || other.Offset.Y < 0.5f)
            return;

        m_player?.Send("RenewDash");
        m_player?.Send("OnDashContinue");
        GameController.ShakeCamera();
        InputController.dashAction.Raise();
        Run(IDelayShow());
    }

    IEnumerable<Wait> IDelayShow()
    {
        m_ready = false;
        m_ui.Active = false;
        yield return Wait.Seconds(m_duration);
        m_ready = true;
        m_ui.Active = true;
    }
}
