namespace Quib.Game;

/// <summary>One stage of a weapon's charge.</summary>
public sealed class WeaponSkill
{
    /// <summary>Seconds of holding needed to leave this stage.</summary>
    [Authored]
    public float strainTime;

    [Authored]
    public int damage;
}
