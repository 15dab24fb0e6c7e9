namespace Quib.Game;

/// <summary>The approach to a goal house, which opens its door while the hero is near.</summary>
public sealed class ObjectHomeChild : Component
{
    [Authored]
    ObjectHome m_home = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Hero.Tag)
            m_home.EnterArea();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == Hero.Tag)
            m_home.ExitArea();
    }
}
