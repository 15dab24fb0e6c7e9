namespace Quib.Game;

/// <summary>Starts the sound of its object, and clears the object away once a sound that does not loop is over.</summary>
public sealed class AudioHelper : Component
{
    [Authored]
    AudioSource m_source = null!;

    public void Play(AudioClip? clip, bool loop)
    {
        m_source.Positional = false;
        Start(clip, loop);
    }

    /// <summary>Plays at a point; whether it is heard from there is the template's choice.</summary>
    public void Play3D(AudioClip? clip, float distance, bool loop, Vector2 position)
    {
        Transform.Position = position;
        m_source.MaxDistance = distance;
        Start(clip, loop);
    }

    void Start(AudioClip? clip, bool loop)
    {
        (m_source.Clip, m_source.Loop) = (clip, loop);
        m_source.Play();
        if (!loop)
            Run(RemoveWhenDone());
    }

    IEnumerable<Wait> RemoveWhenDone()
    {
        yield return Wait.Until(() => !m_source.IsPlaying);
        Object.Destroy();
    }
}
