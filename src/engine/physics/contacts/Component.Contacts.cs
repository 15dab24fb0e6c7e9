namespace Quib.Engine;

// Contacts are reported for each pair of colliders, to the enabled components on those colliders' own objects.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>At each simulation after the one that brought the enter, moving or not.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when either collider is switched off, or the other is destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    /// <summary>The point and normal are the last that the contact had.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Hear(ContactPhase phase, bool isTrigger, Collision contact) =>
        Guard<(Component Self, Collision Contact)>(
            (phase, isTrigger) switch
            {
                (ContactPhase.Enter, true) => static call => call.Self.OnTriggerEnter(call.Contact.Other),
                (ContactPhase.Stay, true) => static call => call.Self.OnTriggerStay(call.Contact.Other),
                (_, true) => static call => call.Self.OnTriggerExit(call.Contact.Other),
                (ContactPhase.Enter, _) => static call => call.Self.OnCollisionEnter(call.Contact),
                (ContactPhase.Stay, _) => static call => call.Self.OnCollisionStay(call.Contact),
                _ => static call => call.Self.OnCollisionExit(call.Contact),
            },
            (this, contact)
        );
}
