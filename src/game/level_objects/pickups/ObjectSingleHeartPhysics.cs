namespace Quib.Game;

/// <summary>A loose heart: one more life for the player to keep.</summary>
public sealed class ObjectSingleHeartPhysics : Component
{
    [Authored]
    AudioClip m_audioCollect = null!;

    bool m_stop = true;

    protected override void OnStart() => m_stop = false;

    /// <summary>Told by the relay on the heart's collider.</summary>
    public void OnTrigger(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;

        m_stop = true;
        SoundManager.PlaySound(m_audioCollect, false, false, false);
        GameController.UpdateHeart(1, Transform.Position);
        Object.Destroy();
    }
}
