namespace Quib.Engine;

/// <summary>How a sprite covers an area that is not its own size.</summary>
public enum SpriteMode
{
    Stretched,

    /// <summary>Only the middle stretches; the borders keep their size.</summary>
    Sliced,

    /// <summary>It repeats, and can scroll.</summary>
    Tiled,

    /// <summary>Tiled, and sideways as far as any view reaches. Its bounds are those of one repeat.</summary>
    Endless,
}
