using SkiaSharp;

namespace Quib.Baker;

/// <summary>A sprite that is drawn but has no place on a page yet. Its measures are those of <see cref="Sprite"/>.</summary>
/// <param name="Name">Its group's id.</param>
/// <param name="Pixels">The picture with its rim.</param>
sealed record Cutout(string Name, Pixels Pixels)
{
    /// <summary>Texels around each picture that keep its neighbours out of it when it is shrunk.</summary>
    public const int Rim = 4;

    public Vector2 Size { get; init; }
    public Vector2 Pivot { get; init; }
    public Vector2 Place { get; init; }
    public Vector2 BorderMin { get; init; }
    public Vector2 BorderMax { get; init; }

    /// <summary>See <see cref="Sprite.Patches"/>.</summary>
    public Vector2[] Patches { get; init; } = [];

    public SKSizeI Texels => new(Pixels.Width, Pixels.Height);
}
