namespace Quib.Game;

/// <summary>One step of a weapon's combo.</summary>
public sealed class WeaponCombo
{
    [Authored]
    public string animtaionFightGround = "";

    [Authored]
    public string animtaionFightAir = "";

    [Authored]
    public int damage;

    /// <summary>What this step strikes, if not the weapon's own area.</summary>
    [Authored]
    public Collider? attackArea;
}
