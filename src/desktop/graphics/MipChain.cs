namespace Quib.Desktop;

/// <summary>
/// Every smaller picture of a page, down to one texel, each a box average of the one before: built off the main
/// thread, since software drivers make mipmaps slowly, and on the thread that owns the context.
/// </summary>
static class MipChain
{
    const int TexelBytes = 4;

    /// <summary>How many pictures the chain of a page holds, itself included.</summary>
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>The bytes of the whole chain, the page first, as the driver takes them.</summary>
    public static int Bytes(int width, int height)
    {
        var total = 0;
        for (var level = 0; level < Levels(width, height); level++)
            total += Side(width, level) * Side(height, level) * TexelBytes;
        return total;
    }

    /// <summary>Fills the chain behind the page, which its first bytes already hold.</summary>
    public static void Build(Span<byte> chain, int width, int height)
    {
        var from = 0;
        for (var level = 1; level < Levels(width, height); level++)
        {
            var (fromWidth, fromHeight) = (Side(width, level - 1), Side(height, level - 1));
            var to = from + fromWidth * fromHeight * TexelBytes;
            Halve(chain[from..to], fromWidth, fromHeight, chain[to..]);
            from = to;
        }
    }

    /// <summary>One side of a level: halved and rounded down, but never below one texel.</summary>
    static int Side(int page, int level) => Math.Max(page >> level, 1);

    /// <summary>Premultiplied texels average straight; an odd last row or column is left out, as drivers do.</summary>
    static void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> to)
    {
        var (toWidth, toHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (dx, dy) = (width > 1 ? TexelBytes : 0, height > 1 ? width * TexelBytes : 0);
        for (var y = 0; y < toHeight; y++)
        {
            var row = 2 * y * width * TexelBytes;
            var into = y * toWidth * TexelBytes;
            for (var x = 0; x < toWidth * TexelBytes; x += TexelBytes)
            {
                var at = row + 2 * x;
                for (var channel = 0; channel < TexelBytes; channel++)
                {
                    var i = at + channel;
                    to[into + x + channel] = (byte)(
                        (from[i] + from[i + dx] + from[i + dy] + from[i + dx + dy] + 2) >> 2
                    );
                }
            }
        }
    }
}
