namespace Quib.Game;

/// <summary>Shows the way its node platform travels, as it lay when the level began.</summary>
public sealed class ObjectIsland : Component
{
    [Authored]
    Template m_point = null!;

    [Authored]
    Template m_line = null!;

    protected override void OnStart() => UpdateLine();

    public void UpdateLine() =>
        PathMarkings.Draw(m_line, m_point, Object.Parent, Object.Require<MovingPlatform>().worldNode);
}
