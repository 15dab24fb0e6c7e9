namespace Quib.Engine;

/// <summary>A rectangle, or a shape stretched over it, that cuts the renderers whose <see cref="Renderer.Mask"/> it is.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>When set, only what lies on its opaque parts shows, faded where it fades.</summary>
    [Authored]
    public Sprite? Shape { get; set; }

    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    [Authored]
    public Vector2 Offset { get; set; }

    internal Bounds Area => Bounds.Around(Offset, Size);
}
