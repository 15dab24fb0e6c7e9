/*
 * Packs a colour's float channels into bytes through one rounding helper.
 */
namespace Quib.Engine;

/// <summary>A colour in four bytes.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public PackedColor(Color color)
        : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)) { }

    /// <summary>
    /// The cast truncates, so adding 0.5f rounds to nearest: 0.5 becomes 128.
    /// </summary>
    internal static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
