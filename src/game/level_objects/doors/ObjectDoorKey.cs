namespace Quib.Game;

/// <summary>A lock of two halves that part when its key arrives, whoever brings or fires it.</summary>
public sealed class ObjectDoorKey : Component, ILevelPart
{
    const float AudibleDistance = 10;
    const float Parting = 2.5f;
    const float PartSeconds = 0.5f;

    /// <summary>The name of the key it opens for.</summary>
    [Authored]
    string m_key = "";

    [Authored]
    Transform m_top = null!;

    [Authored]
    Transform m_bot = null!;

    [Authored]
    BoxCollider m_topCollider = null!;

    [Authored]
    BoxCollider m_botCollider = null!;

    [Authored]
    AudioClip? m_audioOpen;

    bool m_stop;
    bool m_trigger;
    BoxCollider? m_collider;

    public bool IsOpen => m_stop;

    public IEnumerable<string> Hears => [m_key];

    protected override void OnStart()
    {
        m_stop = false;
        m_trigger = false;
        m_collider = Object.Get<BoxCollider>();
        Listen(GameController.triggerEvent, OnOpen);
    }

    protected override void OnTriggerEnter(Collider other) => Call(other);

    // A hero who walked in before his key was his calls it once it is, without stepping out and in again.
    protected override void OnTriggerStay(Collider other) => Call(other);

    void Call(Collider other)
    {
        if (m_stop || m_trigger || other.Object.Tag != Hero.Tag || MainModel.gameInfo?.HasKey(m_key) != true)
            return;

        m_trigger = true;
        GameController.ActiveKey(m_key, Transform.Position);
    }

    public void OnOpen(string key, bool state, SceneObject? triggerSource)
    {
        // A lock without a key has none to hear, not even the empty one a wave fires.
        if (key != m_key || m_key == "" || m_stop)
            return;

        var sound = m_audioOpen is null
            ? null
            : SoundManager.PlaySound3D(m_audioOpen, AudibleDistance, loop: true, Transform.Position);
        m_stop = true;
        m_top
            .LocalMoveYTo(Parting, PartSeconds)
            .OnComplete(() =>
            {
                m_topCollider.Enabled = false;
                sound?.Destroy();
            });
        m_bot
            .LocalMoveYTo(-Parting, PartSeconds)
            .OnComplete(() =>
            {
                m_botCollider.Enabled = false;
                m_collider?.Enabled = false;
            });
    }
}
