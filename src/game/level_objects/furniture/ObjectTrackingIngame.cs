namespace Quib.Game;

/// <summary>Tells the analytics once that something reached this place of the level, and goes.</summary>
public sealed class ObjectTrackingIngame : Component
{
    [Authored]
    string m_keyTracking = "";

    bool m_done;

    protected override void OnTriggerEnter(Collider other)
    {
        // Several contacts can arrive in one step, before the destruction takes effect.
        if (m_done)
            return;
        m_done = true;
        if (m_keyTracking != "")
            TrackingManager.IngameAction(m_keyTracking);
        Object.Destroy();
    }
}
