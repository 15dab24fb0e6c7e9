namespace Quib.Game;

/// <summary>On a lever's arm, whose contacts its own body hears: tells the lever when the hero runs into the arm.</summary>
public sealed class ObjectSwitchChild : Component
{
    [Authored]
    ObjectSwitch m_switch = null!;

    protected override void OnCollisionEnter(Collision collision) => m_switch.Touched(collision.Other);
}
