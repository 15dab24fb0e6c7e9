namespace Quib.Engine;

/// <summary>Cuts off all below it at its rectangle, or at a shape stretched over it.</summary>
public sealed class ClipArea : Component, IClipping
{
    /// <summary>When set, only what lies on its opaque parts shows; touches are still caught by the rectangle.</summary>
    [Authored]
    public Sprite? Shape { get; set; }
}
