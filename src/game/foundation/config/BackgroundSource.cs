namespace Quib.Game;

/// <summary>The scenery behind the levels of one theme.</summary>
public sealed class BackgroundSource
{
    [Authored]
    public Season season;

    [Authored]
    public Template background = null!;
}
