namespace Quib.Game;

/// <summary>Shows the way its node platform travels, as it lay when the level began.</summary>
public sealed class ObjectIsland : PathMarkings
{
    protected override IReadOnlyList<Vector2> Nodes => Object.Require<MovingPlatform>().worldNode;
}
