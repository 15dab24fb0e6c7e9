namespace Quib.Game;

/// <summary>One stage of a weapon's charge.</summary>
public sealed class WeaponSkill
{
    [Authored]
    public string animtaionFightGround = "";

    [Authored]
    public string animtaionFightAir = "";

    /// <summary>Seconds of holding needed to leave this stage.</summary>
    [Authored]
    public float strainTime;

    [Authored]
    public int damage;
}
