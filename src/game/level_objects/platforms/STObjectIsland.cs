namespace Quib.Game;

/// <summary>Shows the way its sequenced platform travels; a loop's closing leg only once the platform has laid it out.</summary>
public sealed class STObjectIsland : Component
{
    [Authored]
    Template m_point = null!;

    [Authored]
    Template m_line = null!;

    protected override void OnStart() => UpdateLine();

    public void UpdateLine() =>
        PathMarkings.Draw(m_line, m_point, Object.Parent, Object.Require<STMovingPlatform>().worldNodes);
}
