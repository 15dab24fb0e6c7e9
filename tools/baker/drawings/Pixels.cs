using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quib.Baker;

/// <summary>A picture in memory: rows of premultiplied RGBA texels, from the top.</summary>
sealed class Pixels(int width, int height)
{
    readonly uint[] m_texels = new uint[width * height];

    public int Width => width;
    public int Height => height;
    public Span<byte> Bytes => MemoryMarshal.AsBytes(m_texels.AsSpan());

    public static Pixels Of(SKBitmap bitmap)
    {
        Pixels pixels = new(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    public Span<uint> Row(int y) => m_texels.AsSpan(y * width, width);

    /// <summary>The smallest rectangle around all that is not clear; empty for a blank picture.</summary>
    public SKRectI FindInk()
    {
        SKRectI ink = new(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            if (Row(y).IndexOfAnyExcept(0u) is >= 0 and var left)
            {
                var right = Row(y).LastIndexOfAnyExcept(0u) + 1;
                ink = new(Math.Min(ink.Left, left), Math.Min(ink.Top, y), Math.Max(ink.Right, right), y + 1);
            }
        }

        return ink.Right == 0 ? SKRectI.Empty : ink;
    }

    public Pixels Crop(SKRectI area)
    {
        Pixels cropped = new(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(cropped.Row(y));
        return cropped;
    }

    /// <summary>Adds a rim for filtering to read: the edge repeated or, on an axis that tiles, the opposite side.</summary>
    public Pixels Padded(int rim, bool tilesX, bool tilesY)
    {
        Pixels padded = new(width + 2 * rim, height + 2 * rim);
        for (var y = 0; y < padded.Height; y++)
        {
            var from = Row(Inside(y - rim, height, tilesY));
            var to = padded.Row(y);
            for (var x = 0; x < to.Length; x++)
                to[x] = from[Inside(x - rim, width, tilesX)];
        }

        return padded;

        static int Inside(int at, int length, bool tiles) =>
            tiles ? (at % length + length) % length : Math.Clamp(at, 0, length - 1);
    }

    public void Paste(Pixels picture, SKPointI at)
    {
        for (var y = 0; y < picture.Height; y++)
            picture.Row(y).CopyTo(Row(at.Y + y)[at.X..]);
    }

    /// <summary>A PNG file that holds the texels as they are, premultiplied.</summary>
    public byte[] ToPng()
    {
        // Calling them straight stops the encoder from dividing the opacity out again.
        using SKBitmap bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        Bytes.CopyTo(bitmap.GetPixelSpan());
        using var pixmap = bitmap.PeekPixels();
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }
}
