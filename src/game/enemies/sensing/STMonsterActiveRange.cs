namespace Quib.Game;

/// <summary>Tells its monster when the hero's body comes within reach and leaves it; his feet do not count.</summary>
public sealed class STMonsterActiveRange : Component
{
    /// <summary>The hero's body sits at least this high on him; his low colliders sit below.</summary>
    const float BodyOffset = 0.5f;

    /// <summary>For a monster that hears the hero come near by one range and go away by a wider one.</summary>
    [Authored]
    bool m_reportsEntry = true;

    [Authored]
    bool m_reportsExit = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_reportsEntry)
            Tell(nameof(STObjectMonster.PlayerInRange), other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (m_reportsExit)
            Tell(nameof(STObjectMonster.PlayerOutRange), other);
    }

    void Tell(string message, Collider other)
    {
        if (other.Object.Tag == Hero.Tag && other.Offset.Y >= BodyOffset)
            Object.Parent?.Send(message, other);
    }
}
