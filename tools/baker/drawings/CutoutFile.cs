/*
 * Packs a list of cutouts into one compressed byte array and unpacks it again. The layout has no
 * field names or markers, so Write and Read must go through the same values in the same order, and
 * a change to one needs its match in the other.
 */
using System.IO.Compression;

namespace Quib.Baker;

/// <summary>The form in which a drawing's cutouts wait in the cache.</summary>
static class CutoutFile
{
    public static byte[] Write(List<Cutout> cutouts)
    {
        MemoryStream file = new();
        // The block closes the writer, and with it the compressor, before ToArray; otherwise the
        // last compressed bytes could be missing.
        using (BinaryWriter writer = new(new DeflateStream(file, CompressionLevel.Fastest)))
        {
            writer.Write(cutouts.Count);
            foreach (var each in cutouts)
            {
                writer.Write(each.Name);
                writer.Write(each.Pixels.Width);
                writer.Write(each.Pixels.Height);
                foreach (var measure in (Vector2[])[each.Size, each.Pivot, each.Place, each.BorderMin, each.BorderMax])
                {
                    writer.Write(measure.X);
                    writer.Write(measure.Y);
                }

                writer.Write(each.Patches.Length);
                foreach (var corner in each.Patches)
                {
                    writer.Write(corner.X);
                    writer.Write(corner.Y);
                }

                // No length is written, because the width and height above already fix it at four
                // bytes a texel.
                writer.Write(each.Pixels.Bytes);
            }
        }

        return file.ToArray();
    }

    public static List<Cutout> Read(byte[] file)
    {
        using BinaryReader reader = new(new DeflateStream(new MemoryStream(file), CompressionMode.Decompress));
        return [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadCutout())];

        Cutout ReadCutout()
        {
            // Arguments and initialisers run in the order written here, which is what keeps the
            // reads in step with Write.
            Cutout cutout = new(reader.ReadString(), new(reader.ReadInt32(), reader.ReadInt32()))
            {
                Size = ReadMeasure(),
                Pivot = ReadMeasure(),
                Place = ReadMeasure(),
                BorderMin = ReadMeasure(),
                BorderMax = ReadMeasure(),
                Patches = [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => ReadMeasure())],
            };
            // Bytes is a view of the picture's own texels, so this fills them in place, and it
            // throws if the data ends early.
            reader.ReadExactly(cutout.Pixels.Bytes);
            return cutout;
        }

        Vector2 ReadMeasure() => new(reader.ReadSingle(), reader.ReadSingle());
    }
}
