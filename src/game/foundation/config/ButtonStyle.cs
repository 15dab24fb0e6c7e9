namespace Quib.Game;

/// <summary>One look of a cutscene's choice board.</summary>
public sealed class ButtonStyle
{
    [Authored]
    public Sprite? buttonOkSprite;

    [Authored]
    public Sprite? processSprite;

    [Authored]
    public Color color;
}
