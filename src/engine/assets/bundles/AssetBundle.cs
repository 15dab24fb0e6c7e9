using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Text;

namespace Quib.Engine;

/// <summary>Baked files packed into one, so that a level travels as a single download.</summary>
public sealed class AssetBundle
{
    static readonly byte[] s_magic = "QBND"u8.ToArray();

    readonly Dictionary<string, ReadOnlyMemory<byte>> m_files;

    AssetBundle(Dictionary<string, ReadOnlyMemory<byte>> files) => m_files = files;

    public IReadOnlyCollection<string> Files => m_files.Keys;

    /// <summary>False once unloaded.</summary>
    public bool IsLoaded { get; private set; } = true;

    public static byte[] Pack(IEnumerable<(string File, byte[] Bytes)> files)
    {
        using MemoryStream stream = new();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(s_magic);
            var all = files.ToList();
            writer.Write7BitEncodedInt(all.Count);
            foreach (var (file, bytes) in all)
            {
                writer.Write(file);
                writer.Write7BitEncodedInt(bytes.Length);
                writer.Write(bytes);
            }
        }

        return stream.ToArray();
    }

    /// <summary>The checksum that the catalogue keeps of a bundle's bytes.</summary>
    public static uint Checksum(ReadOnlySpan<byte> data) => Crc32.HashToUInt32(data);

    /// <summary>Reads a bundle without copying its files out of <paramref name="data"/>.</summary>
    /// <param name="data">The bundle's bytes, which it goes on using.</param>
    /// <param name="crc">The checksum they must have, or 0 to take them as they are.</param>
    /// <param name="reason">Why it gave null.</param>
    public static AssetBundle? LoadFromMemory(byte[] data, uint crc, out string reason)
    {
        reason = "";
        if (crc != 0 && Checksum(data) != crc)
        {
            reason = $"its checksum is {Checksum(data)}, not {crc}";
            return null;
        }

        try
        {
            return new(ReadFiles(data));
        }
        catch (Exception failure) when (failure is IOException or FormatException or InvalidDataException)
        {
            reason = failure.Message;
            return null;
        }
    }

    /// <summary>The name of the file that holds a key, of whatever kind; the key itself when it has none.</summary>
    public string FileOf(string key) =>
        m_files.Keys.FirstOrDefault(file => file.LastIndexOf('.') is > 0 and var dot && file[..dot] == key) ?? key;

    /// <summary>The packed nodes of one of its files.</summary>
    /// <exception cref="InvalidDataException">There is no such file, or it is garbled.</exception>
    public ContentNode Read(string file)
    {
        using var stream = Open(file);
        return ContentNode.Read(stream);
    }

    /// <exception cref="InvalidDataException">There is no such file.</exception>
    public Stream Open(string file)
    {
        if (!m_files.TryGetValue(file, out var bytes))
            throw new InvalidDataException($"The bundle holds no \"{file}\".");

        MemoryMarshal.TryGetArray(bytes, out var part);
        return new MemoryStream(part.Array!, part.Offset, part.Count, writable: false);
    }

    /// <summary>Drops its files, and the assets that were read from them, so that nothing of it stays in memory.</summary>
    public void Unload()
    {
        if (Stage.IsRunning)
            foreach (var file in m_files.Keys)
                Stage.Current.Assets.Store.Forget(file);
        m_files.Clear();
        IsLoaded = false;
    }

    static Dictionary<string, ReadOnlyMemory<byte>> ReadFiles(byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data, writable: false), Encoding.UTF8);
        if (!reader.ReadBytes(s_magic.Length).AsSpan().SequenceEqual(s_magic))
            throw new InvalidDataException("It is not a bundle.");

        Dictionary<string, ReadOnlyMemory<byte>> files = [];
        for (var count = reader.Read7BitEncodedInt(); count > 0; count--)
        {
            var file = reader.ReadString();
            var length = reader.Read7BitEncodedInt();
            var start = (int)reader.BaseStream.Position;
            if (length < 0 || start + length > data.Length)
                throw new EndOfStreamException("It is cut short.");

            files[file] = data.AsMemory(start, length);
            reader.BaseStream.Position = start + length;
        }

        return reader.BaseStream.Position == data.Length
            ? files
            : throw new InvalidDataException("It runs on too long.");
    }
}
