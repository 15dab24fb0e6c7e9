namespace Quib.Game;

/// <summary>A zone that fires a key when the hero walks in.</summary>
public sealed class ObjectTrigger : Component, ILevelPart
{
    [Authored]
    string m_key = "";

    [Authored]
    bool m_value = true;

    /// <summary>Hides and waits to be shown again after firing, instead of going for good.</summary>
    [Authored]
    bool m_persistent;

    bool m_stop;

    public IEnumerable<string> Fires => [m_key];

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;

        m_stop = true;
        GameController.DoTrigger(m_key, m_value, null);
        if (!m_persistent)
        {
            Object.Destroy();
            return;
        }

        Object.Active = false;
        m_stop = false;
    }
}
