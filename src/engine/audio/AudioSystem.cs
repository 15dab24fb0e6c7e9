using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>Keeps time for the playing sources, and lists what is to be heard.</summary>
public sealed class AudioSystem
{
    readonly List<AudioSource> m_sources = [];
    readonly List<Voice> m_voices = [];
    int m_lastVoice;

    /// <summary>What played in the last frame, newest first. A voice that is no longer listed has stopped.</summary>
    public ReadOnlySpan<Voice> Voices => CollectionsMarshal.AsSpan(m_voices);

    internal List<AudioListener> Listeners { get; } = [];
    internal bool Paused { get; set; }

    /// <returns>The id of the source's new voice.</returns>
    internal int Add(AudioSource source)
    {
        m_sources.Add(source);
        return ++m_lastVoice;
    }

    internal void Remove(AudioSource source) => m_sources.Remove(source);

    internal void Advance()
    {
        Vector2? ears = Listeners is [.., var listener] ? listener.Transform.Position : null;
        m_voices.Clear();
        for (var i = m_sources.Count - 1; i >= 0; i--)
            m_voices.Add(m_sources[i].Advance(Paused, ears));
    }
}
