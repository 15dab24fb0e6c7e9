/*
 * Enabling an effector lists it with the current stage's physics, and disabling it takes it off.
 * Apply walks the pairs of the object's first collider, filters them, and passes each remaining
 * body to the subclass's Affect, which does the pushing.
 */
namespace Quib.Engine;

/// <summary>Acts on each dynamic body whose solid colliders touch the first collider of this object, once a step.</summary>
public abstract class Effector : Component, ICheckable
{
    /// <summary>
    /// Holds bodies only during Apply: a body with several colliders in touch yields several pairs,
    /// and would otherwise be pushed once for each.
    /// </summary>
    readonly List<Body> m_served = [];

    private protected Effector() { }

    /// <summary>The layers that it acts on.</summary>
    [Authored]
    public LayerMask Mask { get; set; } = LayerMask.All;

    public void Check(CheckReport report) =>
        report.Require(Object.Get<Collider>() is not null, "An effector needs a collider on its object.");

    internal void Apply(float seconds)
    {
        if (Object.Get<Collider>()?.Presence is not { } own)
            return;

        foreach (var pair in own.Pairs)
        {
            var other = pair.Opposite(own);
            if (other is not { IsTrigger: false, Body: { IsFree: true } body })
                continue;
            if (!Mask.Contains(other.Layer) || m_served.Contains(body))
                continue;

            m_served.Add(body);
            // Seen from this side, so the contact's Own is the effector's collider.
            Affect(body, pair.SeenFrom(own), seconds);
        }

        m_served.Clear();
    }

    protected override void OnEnable() => Stage.Current.Physics.Effectors.Add(this);

    protected override void OnDisable() => Stage.Current.Physics.Effectors.Remove(this);

    private protected abstract void Affect(Body body, Collision contact, float seconds);
}
