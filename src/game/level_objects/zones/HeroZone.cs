namespace Quib.Game;

/// <summary>
/// An area that reacts as the hero comes in and goes out. His body and his feet each enter and leave, so he is in from
/// the first contact and out at the last.
/// </summary>
public abstract class HeroZone : Component
{
    int m_heroContacts;

    protected virtual bool IsHero(Collider other) => other.Object.Tag == Hero.Tag;

    protected abstract void OnHeroEntered();

    protected abstract void OnHeroLeft();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsHero(other) && m_heroContacts++ == 0)
            OnHeroEntered();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsHero(other) && --m_heroContacts == 0)
            OnHeroLeft();
    }
}
