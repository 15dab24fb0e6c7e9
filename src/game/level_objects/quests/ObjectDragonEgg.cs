namespace Quib.Game;

/// <summary>An egg to find: the hero's reaching it completes its quest's objective.</summary>
public sealed class ObjectDragonEgg : Component
{
    bool m_claimed;

    protected override void OnTriggerEnter(Collider other)
    {
        // Only the hero finds it: a monster's senses or a falling coin would take it from him unseen.
        if (m_claimed || other.Object.Tag != Hero.Tag)
            return;
        m_claimed = true;
        Object.Get<QuestCompletion>()?.CompleteObjective();
        Object.Destroy();
    }
}
