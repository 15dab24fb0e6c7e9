namespace Quib.Game;

/// <summary>
/// A lightning strike: harmless for a second of warning, it hurts for half a second, and where it finds ground below
/// it bursts there. Either way it goes once it has struck.
/// </summary>
public sealed class STObjectThunder : Component
{
    public const float M_TIME_DELAY = 1;
    public const float M_TIME_DEFAULT = 0.5f;
    const float GroundedSeconds = 1.1f;
    const float AirSeconds = 1.5f;
    const float BlastLinger = 1;
    const float SoundDistance = 15;

    [Authored]
    Template? m_fxExplosion;

    /// <summary>The striking area: a trigger with its damage dealer.</summary>
    [Authored]
    BoxCollider m_boxCollider = null!;

    [Authored]
    AudioClip? m_audioExplosion;

    /// <summary>How far below it looks for ground.</summary>
    [Authored]
    float m_distanceObstacle = 6.5f;

    [Authored]
    LayerMask m_layerObstacle;

    public bool isGrounded { get; private set; }

    public Vector2 pointHit { get; private set; }

    protected override void OnCreate() => m_boxCollider.Enabled = false;

    protected override void OnStart()
    {
        if (Physics.Raycast(Transform.Position, -Vector2.UnitY, m_distanceObstacle, m_layerObstacle) is { } hit)
            (isGrounded, pointHit) = (true, hit.Point);
        Run(Strike());
        // With no blast to show it waits only for its strike to end, so that no harmless strike is left standing.
        var bursts = isGrounded && m_fxExplosion is not null;
        After(Wait.Seconds(bursts ? GroundedSeconds : AirSeconds), bursts ? Burst : Object.Destroy);
    }

    IEnumerable<Wait> Strike()
    {
        yield return Wait.Seconds(M_TIME_DELAY);
        m_boxCollider.Enabled = true;
        yield return Wait.Seconds(M_TIME_DEFAULT);
        m_boxCollider.Enabled = false;
    }

    void Burst()
    {
        if (m_audioExplosion is not null)
            SoundManager.PlaySound3D(m_audioExplosion, SoundDistance, loop: false, pointHit);
        Shots.Fire(m_fxExplosion!, Object.Parent, pointHit);
        GameController.ShakeCameraWeak();
        Object.DestroyAfter(BlastLinger);
    }
}
