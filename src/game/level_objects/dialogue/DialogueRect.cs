namespace Quib.Game;

/// <summary>Where a line's box sits in the authoring tool, and its size.</summary>
public sealed class DialogueRect
{
    [Authored]
    public float x;

    [Authored]
    public float y;

    [Authored]
    public float width = 200;

    [Authored]
    public float height = 100;
}
