namespace Quib.Game;

/// <summary>The classes of objects that contacts and queries tell apart.</summary>
public static class GameLayer
{
    /// <summary>What stands and clings: terrain, platforms and walls.</summary>
    public static readonly Layer Ground = Layer.Named("ground");

    public static readonly Layer Hero = Layer.Named("hero");
}
