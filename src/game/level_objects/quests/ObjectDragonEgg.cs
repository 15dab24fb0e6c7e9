namespace Quib.Game;

/// <summary>An egg to find: reaching it completes its quest's objective.</summary>
public sealed class ObjectDragonEgg : Component
{
    bool m_claimed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_claimed)
            return;
        m_claimed = true;
        Object.Get<QuestCompletion>()?.CompleteObjective();
        Object.Destroy();
    }
}
