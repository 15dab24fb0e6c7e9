namespace Quib.Engine;

/// <summary>Plays a clip, in real time by the engine's clock: it ends on the same frame with or without a device.</summary>
public sealed class AudioSource : Component
{
    const float WidestPan = 0.7f;
    const float PanDistance = 12; // units to the side at which the pan is widest

    AudioClip? m_playing;
    int m_voice;
    int m_frames;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    [Authored]
    public AudioClip? Clip { get; set; }

    [Authored]
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Volume { get; set; } = 1;

    /// <summary>Heard from where its object is, and not equally everywhere.</summary>
    [Authored]
    public bool Positional { get; set; }

    /// <summary>A positional sound is at full volume up to half of this distance, and silent from it on.</summary>
    [Authored]
    public float MaxDistance { get; set; } = 10;

    [Authored]
    public bool IgnoreListenerPause { get; set; }

    /// <summary>True also while the listener's pause holds it.</summary>
    public bool IsPlaying => m_playing is not null;

    /// <summary>Starts the clip from its beginning. Without a clip, or when switched off, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        m_playing = Clip;
        m_frames = 0;
        m_voice = Stage.Current.Audio.Add(this);
    }

    public void Stop()
    {
        if (IsPlaying)
            Stage.Current.Audio.Remove(this);
        m_playing = null;
    }

    protected override void OnDisable() => Stop();

    /// <summary>Plays on for a frame.</summary>
    internal Voice Advance(bool listenerPaused, Vector2? ears)
    {
        var clip = m_playing!;
        var held = listenerPaused && !IgnoreListenerPause;
        var ends = !held && ++m_frames * Time.Step >= clip.Length && !Loop;
        if (ends)
            Stop();

        var gain = Positional && ears is { } position ? GainFrom(Transform.Position - position) : Vector2.One;
        return new(m_voice, clip, gain * Math.Clamp(Volume, 0, 1), Loop, held, ends);
    }

    Vector2 GainFrom(Vector2 offset)
    {
        var distance = offset.Length();
        if (distance >= MaxDistance)
            return Vector2.Zero;

        var pan = Math.Clamp(offset.X / PanDistance, -1, 1) * WidestPan;
        return Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) * MathF.Min(1, 2 - 2 * distance / MaxDistance);
    }
}
