namespace Quib.Game;

/// <summary>Tells its monster when the hero's body comes within reach and leaves it; his feet do not count.</summary>
public sealed class STMonsterActiveRange : Component
{
    /// <summary>The hero's body sits at least this high on him; his low colliders sit below.</summary>
    const float BodyOffset = 0.5f;

    protected override void OnTriggerEnter(Collider other) => Tell(nameof(STObjectMonster.PlayerInRange), other);

    protected override void OnTriggerExit(Collider other) => Tell(nameof(STObjectMonster.PlayerOutRange), other);

    void Tell(string message, Collider other)
    {
        if (other.Object.Tag == "Player" && other.Offset.Y >= BodyOffset)
            Object.Parent?.Send(message, other);
    }
}
