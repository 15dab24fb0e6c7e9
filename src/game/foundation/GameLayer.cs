namespace Quib.Game;

/// <summary>The classes of objects that contacts and queries tell apart.</summary>
public static class GameLayer
{
    /// <summary>What stands and clings: terrain, platforms and walls.</summary>
    public static readonly Layer Ground = Layer.Named("ground");

    public static readonly Layer Hero = Layer.Named("hero");

    /// <summary>The bodies of the monsters that come in crowds.</summary>
    public static readonly Layer Monster = Layer.Named("monster");

    /// <summary>The triggers that such a monster wears, by which it hurts the hero and is struck.</summary>
    public static readonly Layer MonsterParts = Layer.Named("monster-parts");

    /// <summary>
    /// Every layer meets every other, except that a monster's parts meet neither another's body nor its parts: no rule
    /// asks about those, and a crowd packed into columns would make thousands of such pairs.
    /// </summary>
    public static LayerMatrix Matrix { get; } =
        new((Layer.Default, LayerMask.All), (Ground, LayerMask.All), (Hero, LayerMask.All), (Monster, Monster));
}
