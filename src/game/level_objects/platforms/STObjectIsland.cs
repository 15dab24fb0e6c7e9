namespace Quib.Game;

/// <summary>Shows the way its sequenced platform travels; a loop's closing leg only once the platform has laid it out.</summary>
public sealed class STObjectIsland : PathMarkings
{
    protected override IReadOnlyList<Vector2> Nodes => Object.Require<STMovingPlatform>().worldNodes;
}
