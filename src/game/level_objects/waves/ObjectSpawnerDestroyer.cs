namespace Quib.Game;

/// <summary>A zone under a spawner that takes away the copies reaching it.</summary>
public sealed class ObjectSpawnerDestroyer : Component
{
    ObjectSpawner? m_spawner;

    protected override void OnCreate() => m_spawner = Object.GetInParents<ObjectSpawner>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_spawner is not null && m_spawner.SpawnedObjectList.Remove(other.Object))
            other.Object.Destroy();
    }
}
