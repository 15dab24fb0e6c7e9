namespace Quib.Game;

/// <summary>Stops the game behind a panel while the network is gone, and lets it go on when it is back.</summary>
public sealed class InternetUI : Component
{
    const float PollSeconds = 5;

    [Authored]
    SceneObject m_panel = null!;

    protected override void OnStart() => Run(Poll());

    IEnumerable<Wait> Poll()
    {
        while (true)
        {
            Check();
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    /// <summary>A host that cannot tell whether it is connected is never held up.</summary>
    void Check()
    {
        if (Services.Network is null)
            return;
        if (Services.IsReachable)
        {
            if (!m_panel.Active)
                return;
            if (!MainModel.paused)
                Time.Scale = 1;
            m_panel.Active = false;
        }
        else if (RemoteConfig.showNoInternet && MainModel.readyToCheckInternet)
        {
            Time.Scale = 0;
            m_panel.Active = true;
        }
    }
}
