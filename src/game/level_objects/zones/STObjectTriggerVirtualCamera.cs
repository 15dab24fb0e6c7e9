namespace Quib.Game;

/// <summary>
/// Shows the player a spot once, on its key or at the hero's first touch: his control goes while the camera blends
/// there and holds, then comes back with the camera.
/// </summary>
public sealed class STObjectTriggerVirtualCamera : Component, ILevelPart
{
    const float BlendBack = 1;

    /// <summary>Empty: the hero's touch starts it.</summary>
    [Authored]
    string m_key = "";

    [Authored]
    float m_blendTime = 3;

    /// <summary>Seconds on the spot once there.</summary>
    [Authored]
    float m_showTime = 3;

    /// <summary>On the showcase camera's object.</summary>
    [Authored]
    CameraBlendController m_blendController = null!;

    /// <summary>Off until the showcase.</summary>
    [Authored]
    SceneObject m_virtualCamera = null!;

    bool m_actived;

    public IEnumerable<string> Hears => [m_key];

    protected override void OnStart()
    {
        m_blendController.BlendTime = m_blendTime;
        Listen(GameController.triggerEvent, OnTrigger);
    }

    public void OnTrigger(string key, bool state, SceneObject? source)
    {
        // An empty key is no key: a wave that names no next key must not start it.
        if (key != "" && key == m_key && state)
            Show();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_key == "" && other.Object.Tag == Hero.Tag)
            Show();
    }

    void Show()
    {
        if (m_actived)
            return;
        m_actived = true;
        Run(IShow());
    }

    IEnumerable<Wait> IShow()
    {
        GameController.ActiveInput(false);
        m_virtualCamera.Active = true;
        yield return Wait.Seconds(m_blendTime + m_showTime);

        // A cutscene that began meanwhile gives the control back itself, when it ends.
        if (!MainModel.inCutscene)
            GameController.ActiveInput(true);
        m_virtualCamera.Active = false;
        GameController.UpdateBlendTime(BlendBack);
    }
}
