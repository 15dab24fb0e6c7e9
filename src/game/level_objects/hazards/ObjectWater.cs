namespace Quib.Game;

/// <summary>
/// Water that floats what falls in, and drowns the hero a heart a second while he stays: his control goes, he grows
/// heavy and sinks, and when his hearts are gone he dies.
/// </summary>
public sealed class ObjectWater : Component
{
    const float DrownSeconds = 1;
    const float BubbleDelay = 0.5f;
    const float MassGainPerFrame = 0.5f;

    /// <summary>Width and depth.</summary>
    [Authored]
    Vector2 m_size = new(6, 2);

    /// <summary>The body of the water, drawn one unit square, stretched to the pool.</summary>
    [Authored]
    Transform m_renderer = null!;

    /// <summary>The moving crest along the top, as wide as the pool.</summary>
    [Authored]
    SpriteRenderer? m_surface;

    /// <summary>What rises through the water, from all its width.</summary>
    [Authored]
    Particles? m_bubbles;

    [Authored]
    BoxCollider m_boxCollider = null!;

    [Authored]
    BuoyancyEffector m_buoyancyEffector = null!;

    [Authored]
    AudioClip? m_soundFall;

    /// <summary>The air that rises from a drowning hero.</summary>
    [Authored]
    SceneObject m_bubble = null!;

    Body? m_player;
    float m_playerMass;

    /// <summary>His body floats above the water while his feet are in it: he is out only when neither is.</summary>
    int m_heroContacts;
    Routine? m_bubbleRoutine;

    public Vector2 size => m_size;

    protected override void OnCreate() => AdjustComponentSizes();

    /// <summary>
    /// The drawn water and the trigger share their top; bodies float half a unit below it, so that they look to be in
    /// the water rather than on it.
    /// </summary>
    public void AdjustComponentSizes()
    {
        var (width, depth) = (m_size.X, m_size.Y);
        m_boxCollider.Size = m_size;
        m_boxCollider.Offset = new(0, -0.125f * depth);
        m_buoyancyEffector.SurfaceLevel = -0.125f * depth + 0.5f * depth - 0.5f;
        m_renderer.LocalScale = new(width, depth + 0.5f);
        var top = new Vector2(0, 0.375f * depth);
        m_renderer.LocalPosition = top;
        if (m_surface is not null)
            (m_surface.Size, m_surface.Transform.LocalPosition) = (m_surface.Size with { X = width }, top);
        if (m_bubbles is not null)
            (m_bubbles.Area, m_bubbles.Transform.LocalPosition) = (new(width, depth * 0.5f), new(0, -0.125f * depth));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (HazardContact.Loose(other) is not { } body)
            return;

        HazardContact.Splash(m_soundFall, other);
        if (HazardContact.IsHero(other))
        {
            if (m_heroContacts++ > 0)
                return;
            m_player = body;
            m_playerMass = body.Mass;
            Run(Drown(body));
        }
        else
            HazardContact.SinkCrate(other, body);
    }

    IEnumerable<Wait> Drown(Body hero)
    {
        m_bubbleRoutine?.Stop();
        m_bubbleRoutine = Run(Bubble(hero));
        while (MainModel.gameInfo.health > 0)
        {
            yield return Wait.Seconds(DrownSeconds);
            GameController.ActiveInput(false);
            GameController.UpdateHealth(-1);
        }

        m_bubble.Active = false;
        // Empty hearts stop nothing, and he could not swim out: the water ends him, and lets go of his weight.
        m_bubbleRoutine.Stop();
        HazardContact.KillHero(Transform);
        hero.Mass = m_playerMass;
    }

    IEnumerable<Wait> Bubble(Body hero)
    {
        yield return Wait.Seconds(BubbleDelay);
        m_bubble.Active = true;
        while (m_player is not null)
        {
            m_bubble.Transform.Position = hero.Transform.Position;
            hero.Mass += MassGainPerFrame;
            yield return Wait.Frame;
        }
        m_bubble.Active = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HazardContact.Loose(other) is not { } body)
            return;
        if (!HazardContact.IsHero(other))
        {
            HazardContact.Splash(m_soundFall, other);
            return;
        }
        if (--m_heroContacts > 0 || m_player is null)
            return;

        StopAllRoutines();
        m_bubble.Active = false;
        body.Mass = m_playerMass;
        m_player = null;
        GameController.ActiveInput(true);
    }
}
