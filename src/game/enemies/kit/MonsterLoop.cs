namespace Quib.Game;

/// <summary>
/// A monster's looping sound, such as its steps: one at a time, heard from where it began, and never outliving the
/// monster, even when the monster is taken away with its level without dying. One heard everywhere is the same loud
/// wherever the hero stands, such as a fuse he has to hear burning.
/// </summary>
public sealed class MonsterLoop(STObjectInteractive owner, bool heardEverywhere = false)
{
    const float Distance = 10;

    SceneObject? m_sound;

    /// <summary>Starts the clip, unless a loop plays already or the monster is dead.</summary>
    public void Start(AudioClip? clip)
    {
        if (m_sound.Exists || owner.isDead || clip is null)
            return;
        m_sound = heardEverywhere
            ? SoundManager.PlaySound(clip, loop: true, music: false, unpause: false)
            : SoundManager.PlaySound3D(clip, Distance, loop: true, owner.Transform.Position);
        if (m_sound is not null)
            EndsWith.Bind(m_sound, owner.Object);
    }

    public void Restart(AudioClip? clip)
    {
        Stop();
        Start(clip);
    }

    /// <summary>Keeps the sound where its monster is, for one that flies too fast to be heard from where it began.</summary>
    public void Follow(Vector2 at)
    {
        if (m_sound.Exists)
            m_sound!.Transform.Position = at;
    }

    public void Stop()
    {
        if (m_sound.Exists)
            m_sound!.Destroy();
        m_sound = null;
    }
}
