namespace Quib.Game;

/// <summary>What a program needs to know to load this game's content.</summary>
public static class GameContent
{
    public static ContentSchema Schema { get; } = new(typeof(GameContent).Assembly);
}
