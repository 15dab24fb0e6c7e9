namespace Quib.Engine;

/// <summary>Makes the camera on its object show the live virtual camera, blends when that changes, and shakes it.</summary>
public sealed class CameraDirector : Component
{
    Framing? m_shown;
    Framing m_blendStart;
    VirtualCamera? m_outgoing;
    float m_blendElapsed;

    /// <summary>How long the next blend takes, in scaled seconds; 0 cuts.</summary>
    [Authored]
    public float BlendTime { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    public bool IsBlending => m_blendElapsed < BlendDuration;

    /// <summary>The length of the running or last blend.</summary>
    public float BlendDuration { get; private set; }

    /// <summary>A virtual camera has become live; the second is the one before it. Its blend has begun.</summary>
    public Signal<VirtualCamera, VirtualCamera?> Activated { get; } = new();

    /// <summary>The camera has its place for this frame: the time to move whatever must keep step with it.</summary>
    public Signal Placed { get; } = new();

    internal void Direct(Camera camera, VirtualCamera? chosen, Vector2 shake)
    {
        if (chosen != Live)
            Activate(chosen);

        if (Live is not null)
            m_shown = Blend(Live.Framing);

        if (m_shown is { } shown)
            (Transform.Position, camera.Size) = (shown.Position + shake, shown.Size);

        Placed.Raise();
    }

    void Activate(VirtualCamera? next)
    {
        var previous = Live;

        // A blend that is cut short goes on from what is on screen, not from either of its ends.
        m_outgoing = IsBlending ? null : previous;
        m_blendStart = m_shown ?? default;
        m_blendElapsed = 0;
        BlendDuration = previous is null || next is null ? 0 : BlendTime;
        Live = next;
        if (next is not null)
            Activated.Raise(next, previous);
    }

    Framing Blend(Framing goal)
    {
        m_blendElapsed += Time.Delta;
        if (!IsBlending)
            return goal;

        if (m_outgoing is { IsRunning: true })
            m_blendStart = m_outgoing.Framing;

        return Framing.Lerp(m_blendStart, goal, m_blendElapsed / BlendDuration);
    }
}
