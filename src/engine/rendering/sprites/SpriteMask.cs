namespace Quib.Engine;

/// <summary>A rectangle that cuts the renderers whose <see cref="Renderer.Mask"/> it is.</summary>
public sealed class SpriteMask : Component
{
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    [Authored]
    public Vector2 Offset { get; set; }

    internal Bounds Area => Bounds.Around(Offset, Size);
}
