namespace Quib.Game;

/// <summary>One of a level's stars. Every star carries the tag "star", by which the level counts them.</summary>
public sealed class STObjectStar : Component
{
    const float LabelRise = 0.5f;

    [Authored]
    SceneObject m_text = null!;

    [Authored]
    AudioClip m_audio = null!;

    bool m_stop;

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_stop || !Hero.Is(other.Object))
            return;

        SoundManager.PlaySound(m_audio, false, false, false);
        m_stop = true;
        var direction = other.Object.Transform.LocalScale.X > 0 ? 1 : -1;
        DoTrigger();
        GameController.UpdatePoint(1, Transform.Position, direction);
    }

    public void DoTrigger()
    {
        var parent = Object.Parent;
        // Labels stay in the sorting group of the star's row.
        var holder = parent?.Get<SortingGroup>() is null ? parent?.Parent : parent;
        FloatingLabel.Release(m_text, "500", holder, Transform.Position.Y + LabelRise);
        Object.Destroy();
    }
}
