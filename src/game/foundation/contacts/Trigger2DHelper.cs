namespace Quib.Game;

/// <summary>
/// Passes its collider's contacts on, by name, to methods on other objects, so that a level can wire a collider to
/// behaviour elsewhere without code of its own.
/// </summary>
public sealed partial class Trigger2DHelper : Component
{
    /// <summary>The layers whose contacts are passed on; none means all.</summary>
    [Authored]
    LayerMask m_layerMask;

    [Authored]
    TriggerHandler[] m_onTriggerEnter2D = [];

    [Authored]
    TriggerHandler[] m_onTriggerExit2D = [];

    [Authored]
    TriggerHandler[] m_onTriggerStay2D = [];

    [Authored]
    TriggerHandler[] m_onCollisionEnter2D = [];

    [Authored]
    TriggerHandler[] m_onCollisionExit2D = [];

    [Authored]
    TriggerHandler[] m_onCollisionStay2D = [];

    protected override void OnTriggerEnter(Collider other) => Relay(m_onTriggerEnter2D, other, other);

    protected override void OnTriggerExit(Collider other) => Relay(m_onTriggerExit2D, other, other);

    protected override void OnTriggerStay(Collider other) => Relay(m_onTriggerStay2D, other, other);

    protected override void OnCollisionEnter(Collision collision) =>
        Relay(m_onCollisionEnter2D, collision.Other, collision);

    protected override void OnCollisionExit(Collision collision) =>
        Relay(m_onCollisionExit2D, collision.Other, collision);

    protected override void OnCollisionStay(Collision collision) =>
        Relay(m_onCollisionStay2D, collision.Other, collision);

    /// <summary>Tells each target of a list of a contact: the other collider, or the collision.</summary>
    void Relay(TriggerHandler[] handlers, Collider other, object contact)
    {
        if (!m_layerMask.IsEmpty && !m_layerMask.Contains(other.Object.Layer))
            return;

        foreach (var handler in handlers)
        {
            if (handler is not { target: { } target, method: { Length: > 0 } method })
                continue;

            // Each target is its own: one that lacks the method is logged, and the rest are still told.
            target.SendRequired(method, handler.sender is { } sender ? new CollisionData(sender, contact) : contact);
        }
    }
}
