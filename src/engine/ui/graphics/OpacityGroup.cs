namespace Quib.Engine;

/// <summary>Fades all that a canvas draws here and below.</summary>
public sealed class OpacityGroup : Component, ITinted
{
    [Authored]
    public float Opacity { get; set; } = 1;

    /// <summary>Off, touches pass through the controls here and below.</summary>
    [Authored]
    public bool CatchesPointer { get; set; } = true;

    Color ITinted.Color
    {
        get => Color.White.WithAlpha(Opacity);
        set => Opacity = value.A;
    }
}
