namespace Quib.Game;

/// <summary>A coin of the level. The hero's magnet draws it in, and his body takes it.</summary>
public sealed class ObjectCoin : Component
{
    /// <summary>Of the remaining way to the magnet, each frame.</summary>
    const float Pull = 0.2f;

    [Authored]
    SceneObject m_effect = null!;

    [Authored]
    SceneObject m_text = null!;

    [Authored]
    AudioClip m_audioCollect = null!;

    bool m_stop = true;
    SceneObject? m_target;

    protected override void OnCreate() => Listen(GameController.readyPlayEvent, OnReadyPlay);

    protected override void OnEnable() => m_stop = false;

    public void OnReadyPlay() => m_stop = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_stop)
            return;
        if (other.Object.Tag == "magnet")
            m_target ??= other.Object;
        else if (other.Object.Tag == Hero.Tag)
            DoTrigger();
    }

    protected override void OnFrame()
    {
        if (m_target is { Exists: true } target && !m_stop)
            Transform.Position = Vector2.Lerp(Transform.Position, target.Transform.Position, Pull);
    }

    public void DoTrigger()
    {
        m_stop = true;
        CoinPickup.Take(this, m_effect, m_text, m_audioCollect);
        GameController.ObjectDestroyed(Object);
        Object.Destroy();
    }
}
