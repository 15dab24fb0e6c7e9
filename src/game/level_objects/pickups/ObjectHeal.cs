namespace Quib.Game;

/// <summary>A healing orb that rises from a checkpoint, then homes in on the hero.</summary>
public sealed class ObjectHeal : Component
{
    const float Rise = 2;
    const float RiseSeconds = 2;

    /// <summary>Of the remaining way, each frame.</summary>
    const float Pull = 0.1f;

    [Authored]
    Collider m_collider = null!;

    int m_healValue;
    SceneObject? m_target;

    public void Init(int value, Vector2 startPos, SceneObject target)
    {
        m_healValue = value;
        m_collider.Enabled = false;
        Transform
            .MoveYTo(Transform.Position.Y + Rise, RiseSeconds)
            .OnComplete(() => (m_collider.Enabled, m_target) = (true, target));
    }

    protected override void OnFrame()
    {
        // A target that has gone leaves the orb where it is.
        if (m_target is { Exists: true } target)
            Transform.Position = Vector2.Lerp(Transform.Position, target.Transform.Position, Pull);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Hero.Tag)
            return;

        GameController.UpdateHealth(m_healValue);
        Object.Destroy();
    }
}
