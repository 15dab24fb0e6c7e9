namespace Quib.Game;

/// <summary>
/// The circle about a boss that starts the fight when the hero first walks in. The first circle of the level to be
/// entered stops them all, so that no boss's entrance is begun again by another's circle.
/// </summary>
public sealed class BossVisibleRange : Component
{
    bool m_stop;

    public bool stopped => m_stop;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_stop || other.Object.Tag != Hero.Tag)
            return;
        foreach (var range in Scene.FindAll<BossVisibleRange>())
            range.m_stop = true;
        GameController.BossAppear();
    }
}
