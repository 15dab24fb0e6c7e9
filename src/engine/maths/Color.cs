using System.Globalization;

namespace Quib.Engine;

/// <summary>A colour with straight (not premultiplied) opacity, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    /// <summary>Transparent white, so that a fade from it does not pass through grey.</summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        color = new(Channel(24), Channel(16), Channel(8), Channel(0));
        return true;

        float Channel(int shift) => (byte)(bits >> shift) / 255f;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
