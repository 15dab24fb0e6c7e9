namespace Quib.Engine;

/// <summary>Pushes the bodies in a trigger away from its centre; a negative force pulls them in.</summary>
public sealed class PointEffector : Effector
{
    [Authored]
    public float Force { get; set; }

    private protected override void Affect(Body body, Collision contact, float seconds) =>
        body.AddImpulse((contact.Other.Bounds.Center - contact.Own.Bounds.Center).Normalized * Force * seconds);
}
