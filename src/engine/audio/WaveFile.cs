namespace Quib.Engine;

/// <summary>The one kind of sound file the game uses: 16-bit WAV, mono or stereo, with the plain 44-byte header.</summary>
public static class WaveFile
{
    /// <summary>Samples a second in each channel.</summary>
    public const int Rate = 44100;

    const int HeaderSize = 44;
    const int ChannelsOffset = 22;

    /// <summary>Writes channels of equal length, in which full scale is 1.</summary>
    public static byte[] Encode(params float[][] channels)
    {
        var frameSize = channels.Length * sizeof(short);
        var bytes = new byte[HeaderSize + channels[0].Length * frameSize];
        using var writer = new BinaryWriter(new MemoryStream(bytes));
        writer.Write("RIFF"u8);
        writer.Write(bytes.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // the size of the six fields below
        writer.Write((short)1); // uncompressed
        writer.Write((short)channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes.Length - HeaderSize);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
                writer.Write((short)MathF.Round(Math.Clamp(channel[i], -1, 1) * short.MaxValue));
        }

        return bytes;
    }

    /// <summary>Leaves the stream at its first sample.</summary>
    /// <returns>The number of channels.</returns>
    /// <exception cref="IOException">It is not such a file, or holds no sound.</exception>
    internal static int ReadHeader(Stream stream)
    {
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        int channels = header[ChannelsOffset];
        var sound = header.StartsWith("RIFF"u8) && channels is 1 or 2 && stream.Length >= HeaderSize + 2 * channels;
        return sound ? channels : throw new IOException("Not a sound file.");
    }
}
