namespace Quib.Game;

/// <summary>
/// A pool of lava: the hero who falls in loses his control, sinks and is killed after a delay. The two health models
/// differ only in what counts as a fall, in the blows and in the pull that he is given back.
/// </summary>
public abstract class LavaPool : Component
{
    const float SinkStart = 0.5f;
    const float SinkingGravity = 0.5f;
    const float MassGainPerFrame = 0.5f;
    static readonly Vector2 s_sinkingVelocity = new(0, -1);

    [Authored]
    float m_delayKillTime = 2;

    [Authored]
    AudioClip? m_audioSank;

    Body? m_player;
    float m_playerMass;
    bool m_killing;
    Routine? m_killRoutine;
    Routine? m_sankRoutine;

    /// <summary>The pull on the hero once he is done with: dropped to the bottom, or climbing out.</summary>
    protected abstract float ReleasedGravity { get; }

    /// <summary>Whether this contact of the hero's is a fall that the lava kills him for.</summary>
    protected virtual bool Swallows(Collider hero) => true;

    /// <summary>Whether this contact of the hero's leaving gives him back his control.</summary>
    protected virtual bool Releases(Collider hero) => true;

    /// <summary>Something else than the hero or a crate fell in.</summary>
    protected virtual void OnOtherEntered(Collider other) { }

    /// <summary>Each frame of the hero's sinking, before he gets heavier.</summary>
    protected virtual void OnSinking() { }

    /// <summary>The blow that ends him.</summary>
    protected virtual void Kill() => HazardContact.KillHero(Transform);

    protected override void OnTriggerEnter(Collider other)
    {
        if (HazardContact.Loose(other) is not { } body)
            return;

        HazardContact.Splash(m_audioSank, other);
        if (HazardContact.IsHero(other))
        {
            if (!m_killing && Swallows(other))
                Swallow(body);
        }
        else if (!HazardContact.SinkCrate(other, body))
            OnOtherEntered(other);
    }

    void Swallow(Body hero)
    {
        m_killing = true;
        m_player = hero;
        m_playerMass = hero.Mass;
        m_killRoutine = Run(KillHero(hero));
        hero.GravityScale = SinkingGravity;
        hero.Velocity = s_sinkingVelocity;
    }

    IEnumerable<Wait> KillHero(Body hero)
    {
        m_sankRoutine?.Stop();
        m_sankRoutine = Run(Sink(hero));
        GameController.ActiveInput(false);
        yield return Wait.Seconds(m_delayKillTime);

        hero.GravityScale = ReleasedGravity;
        Kill();
        m_killing = false;
        m_sankRoutine.Stop();
        // He comes back at a checkpoint with the weight he fell in with, not with all that the lava put on him.
        hero.Mass = m_playerMass;
    }

    IEnumerable<Wait> Sink(Body hero)
    {
        yield return Wait.Seconds(SinkStart);
        while (hero.Exists)
        {
            OnSinking();
            hero.Mass += MassGainPerFrame;
            yield return Wait.Frame;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HazardContact.Loose(other) is not { } body)
            return;
        if (!HazardContact.IsHero(other) || m_killing)
        {
            HazardContact.Splash(m_audioSank, other);
            return;
        }
        // A hero who never fell in here has nothing of his to give back.
        if (m_player is null || !Releases(other))
            return;

        m_killRoutine?.Stop();
        m_sankRoutine?.Stop();
        body.Mass = m_playerMass;
        m_player = null;
        GameController.ActiveInput(true);
        body.GravityScale = ReleasedGravity;
    }
}
