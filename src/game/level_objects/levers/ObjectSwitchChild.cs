namespace Quib.Game;

/// <summary>
/// On a lever's arm, whose contacts its own body hears: tells the lever when the hero runs into the arm, and lets him
/// through an arm that has fallen away from him onto its stop, which would else stand in his way like a wall.
/// </summary>
public sealed class ObjectSwitchChild : Component
{
    /// <summary>Degrees from the upright past which the arm lies on a stop.</summary>
    const float OnStop = 35;

    /// <summary>How near the hero counts as pressing on the arm, for a resting contact keeps a gap.</summary>
    static readonly Vector2 s_reach = new(0.1f);

    [Authored]
    ObjectSwitch m_switch = null!;

    /// <summary>The hero's colliders that have met the arm, and whether each is being let through.</summary>
    readonly Dictionary<Collider, bool> m_met = [];
    Collider m_arm = null!;

    protected override void OnCreate() => m_arm = Object.Require<Collider>();

    protected override void OnCollisionEnter(Collision collision)
    {
        m_switch.Touched(collision.Other);
        if (collision.Other.Object.Tag == Hero.Tag)
            m_met.TryAdd(collision.Other, false);
    }

    protected override void OnFrame()
    {
        var near = new Bounds(m_arm.Bounds.Min - s_reach, m_arm.Bounds.Max + s_reach);
        foreach (var (hero, passing) in m_met.ToArray())
        {
            var pressing = hero.Exists && hero.Bounds.Overlaps(near);
            // Once he is clear of the arm, it can be shoved again, back the way it came.
            var pass = pressing && (passing || FallenAwayFrom(hero));
            if (pass == passing)
                continue;
            if (hero.Exists)
                Physics.IgnoreContacts(m_arm, hero, pass);
            m_met[hero] = pass;
        }
    }

    bool FallenAwayFrom(Collider hero)
    {
        // Leaning left is a positive turn: the arm lies away from a hero on its right.
        var lean = LeverPose.Signed(Transform.Rotation);
        var side = hero.Transform.Position.X - Transform.Position.X;
        return MathF.Abs(lean) >= OnStop && side * lean > 0;
    }
}
