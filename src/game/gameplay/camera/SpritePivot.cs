namespace Quib.Game;

/// <summary>The height in the view that a background layer is held at.</summary>
public enum SpritePivot
{
    Top,
    Bot,
    Center,
}
