namespace Quib.Game;

/// <summary>A pressure plate: on while the hero, a crate or a walking monster stands on it, off once all have left.</summary>
public sealed class ObjectSwitchPress : Component, ICheckable, ILevelPart
{
    const float AudibleDistance = 5;

    /// <summary>The hero's body, as against his feet, sits this high above his origin or more.</summary>
    const float BodyOffset = 0.5f;

    static readonly string[] s_pressers = [Hero.Tag, "object-box", "monster-move-ground"];

    [Authored]
    string m_key = "";

    /// <summary>The plate, which plays "down" and "up".</summary>
    [Authored]
    Skeleton m_button = null!;

    /// <summary>Only the hero's own body presses it.</summary>
    [Authored]
    bool m_playerAcceptOnly;

    /// <summary>Only what comes from above presses it.</summary>
    [Authored]
    bool m_oneWayOnly;

    [Authored]
    AudioClip? m_audio;

    bool m_on;
    readonly List<Collider> m_colliders = [];

    public bool IsOn => m_on;

    public IEnumerable<string> Fires => [m_key];

    /// <summary>Set by what carries the plate, to fire that one's key.</summary>
    public string Key
    {
        set => m_key = value;
    }

    public void Check(CheckReport report)
    {
        m_button.Data.RequireClip(report, "down");
        m_button.Data.RequireClip(report, "up");
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Counts(other))
            return;

        m_colliders.Add(other);
        if (m_on)
            return;

        if (m_audio is not null)
            SoundManager.PlaySound3D(m_audio, AudibleDistance, loop: false, Transform.Position);
        m_on = true;
        m_button.Play("down");
        GameController.DoTrigger(m_key, true, Object);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Whatever pressed it lets go as it leaves, even below a one-way plate: else it would hold the plate for ever.
        if (!m_colliders.Remove(other) || !m_on || m_colliders.Count > 0)
            return;

        m_on = false;
        m_button.Play("up");
        GameController.DoTrigger(m_key, false, Object);
    }

    public void ResetState()
    {
        m_on = false;
        m_colliders.Clear();
    }

    bool Counts(Collider other)
    {
        if (m_oneWayOnly && other.Transform.Position.Y < Transform.Position.Y)
            return false;
        if (m_playerAcceptOnly)
            return other.Object.Tag == Hero.Tag && other.Offset.Y >= BodyOffset;
        return s_pressers.Contains(other.Object.Tag);
    }
}
