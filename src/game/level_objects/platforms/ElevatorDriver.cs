namespace Quib.Game;

/// <summary>
/// Sends the platform on its object forwards when its key turns on and back when it turns off. Listed by a
/// checkpoint, it is set back on a revival and tells what pressed it to let go.
/// </summary>
public abstract class ElevatorDriver : Component, ILevelPart
{
    bool m_state;
    SceneObject? m_triggerSource;

    /// <summary>Set by the checkpoint that lists the platform, or authored.</summary>
    public abstract bool canReset { get; set; }

    /// <summary>An empty key is no key: a wave that names no next key must not move it.</summary>
    protected abstract string Key { get; }

    public IEnumerable<string> Hears => [Key];

    protected override void OnCreate()
    {
        Listen(GameController.triggerEvent, OnTrigger);
        Listen(GameController.buffHeartEvent, OnBuffHeart);
    }

    public void OnTrigger(string key, bool state, SceneObject? triggerSource)
    {
        if (Key.Length == 0 || key != Key || state == m_state)
            return;

        if (triggerSource is not null)
            m_triggerSource = triggerSource;
        m_state = state;
        if (state)
            MoveForward();
        else
            MoveBackward();
    }

    public void OnBuffHeart(Vector2 savePoint)
    {
        if (!canReset)
            return;

        m_state = false;
        if (m_triggerSource is { Exists: true } source)
            source.Send("ResetState");
        ResetPlatform();
    }

    protected abstract void MoveForward();

    protected abstract void MoveBackward();

    /// <summary>Puts the platform back at the start of its way, with its program begun afresh.</summary>
    protected abstract void ResetPlatform();
}
