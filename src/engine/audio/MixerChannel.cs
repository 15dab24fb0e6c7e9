using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>One voice on its way to the device. Its gain glides, so that starting, stopping and pausing never click.</summary>
sealed class MixerChannel : IDisposable
{
    const float Glide = 1 / (0.012f * WaveFile.Rate); // the most that the gain moves in a sample

    readonly Stream m_stream;
    readonly int m_width;
    readonly long m_firstSample;
    Vector2 m_gain;

    /// <exception cref="IOException">The stream is not a sound file.</exception>
    public MixerChannel(Voice voice, Stream stream)
    {
        Voice = voice;
        m_stream = stream;
        m_width = WaveFile.ReadHeader(stream);
        m_firstSample = stream.Position;

        // Other clips begin on silence, and a glide would only blunt their attack.
        m_gain = voice.Loops ? Vector2.Zero : Target;
    }

    public Voice Voice { get; set; }

    /// <summary>The last frame listed its voice.</summary>
    public bool Listed { get; set; } = true;

    /// <summary>It has nothing more to play.</summary>
    public bool Spent { get; set; }

    public bool HasBegun { get; private set; }

    bool Silenced => Voice.Held || !(Listed || Voice.Ends);
    Vector2 Target => Silenced ? Vector2.Zero : Voice.Gain;

    public void Dispose() => m_stream.Dispose();

    /// <summary>Adds the next few hundred samples, left and right, to a block.</summary>
    public void AddTo(Span<Vector2> block)
    {
        HasBegun = true;
        if (Silenced && m_gain == Vector2.Zero)
        {
            Spent |= !Listed;
            return;
        }

        Span<short> samples = stackalloc short[block.Length * m_width];
        Read(MemoryMarshal.AsBytes(samples));
        var target = Target;
        for (var i = 0; i < block.Length; i++)
        {
            m_gain = Vector2.Clamp(target, m_gain - new Vector2(Glide), m_gain + new Vector2(Glide));
            block[i] += new Vector2(samples[i * m_width], samples[(i + 1) * m_width - 1]) * m_gain / short.MaxValue;
        }
    }

    void Read(Span<byte> bytes)
    {
        try
        {
            while (!Spent && !bytes.IsEmpty)
            {
                var fromTheStart = m_stream.Position == m_firstSample;
                var count = m_stream.Read(bytes);
                bytes = bytes[count..];
                if (count > 0)
                    continue;

                Spent = !Voice.Loops || fromTheStart;
                m_stream.Position = m_firstSample;
            }
        }
        catch (IOException)
        {
            // This runs on the device's thread, where an exception would end the game for the sake of a sound.
            Spent = true;
        }
    }
}
