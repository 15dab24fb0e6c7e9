namespace Quib.Engine;

/// <summary>Turns each frame's voices into stereo samples. The game follows on one thread while a device pulls on another.</summary>
/// <param name="open">Opens a file of the baked content, as a stream that can seek.</param>
public sealed class Mixer(Func<string, Stream> open) : IDisposable
{
    /// <summary>No sample is louder than this: -1 dBFS.</summary>
    public const float Ceiling = 0.89f;

    const float LongestKept = 10; // seconds; a longer clip is streamed
    const float Recovery = 1 / (0.4f * WaveFile.Rate); // gain that the limiter gives back in a sample
    const int BlockSize = 256;

    readonly Lock m_lock = new();
    readonly Dictionary<int, MixerChannel> m_channels = [];
    readonly Dictionary<AudioClip, byte[]> m_kept = [];
    readonly HashSet<AudioClip> m_unreadable = [];
    float m_limit = 1;

    /// <summary>Takes in a frame's voices. Call it after every frame.</summary>
    public void Follow(ReadOnlySpan<Voice> voices)
    {
        lock (m_lock)
        {
            foreach (var (id, channel) in m_channels)
            {
                if (channel.Spent && !channel.Listed && m_channels.Remove(id))
                    channel.Dispose();
                channel.Listed = false;
            }

            foreach (var voice in voices)
            {
                if (m_channels.TryGetValue(voice.Id, out var channel))
                    (channel.Voice, channel.Listed) = (voice, true);
                else if (!m_unreadable.Contains(voice.Clip))
                    Start(voice);
            }
        }
    }

    /// <summary>Fills a buffer with the next samples, left and right.</summary>
    public void Mix(Span<Vector2> buffer)
    {
        buffer.Clear();
        lock (m_lock)
        {
            foreach (var channel in m_channels.Values)
            {
                for (var at = 0; at < buffer.Length && !channel.Spent; at += BlockSize)
                    channel.AddTo(buffer.Slice(at, Math.Min(BlockSize, buffer.Length - at)));
            }
        }

        foreach (ref var sample in buffer)
        {
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));
            m_limit = MathF.Min(MathF.Min(1, m_limit + Recovery), Ceiling / peak);
            sample *= m_limit;
        }
    }

    public void Dispose()
    {
        lock (m_lock)
        {
            foreach (var channel in m_channels.Values)
                channel.Dispose();
            m_channels.Clear();
        }
    }

    void Start(Voice voice)
    {
        Stream? stream = null;
        try
        {
            stream = Open(voice.Clip);
            m_channels[voice.Id] = new(voice, stream) { Spent = IsDoubled(voice) };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            stream?.Dispose();
            m_unreadable.Add(voice.Clip);
            Log.Error($"The sound {voice.Clip.File} cannot be played: {exception.Message}");
        }
    }

    // Copies that start on the same sample are heard as one sound, only many times too loud.
    bool IsDoubled(Voice voice)
    {
        foreach (var other in m_channels.Values)
        {
            var twin = other is { HasBegun: false, Spent: false, Voice.Loops: false } && other.Voice.Clip == voice.Clip;
            if (twin && !voice.Loops && other.Voice.Gain.Length() >= voice.Gain.Length())
                return true;
        }

        return false;
    }

    Stream Open(AudioClip clip)
    {
        if (clip.Length > LongestKept)
            return open(clip.File);

        if (!m_kept.TryGetValue(clip, out var bytes))
        {
            using var file = open(clip.File);
            file.ReadExactly(bytes = new byte[file.Length]);
            m_kept[clip] = bytes;
        }

        return new MemoryStream(bytes, writable: false);
    }
}
