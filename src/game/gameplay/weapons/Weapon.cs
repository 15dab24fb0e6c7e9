namespace Quib.Game;

/// <summary>What the hero fights with: its combo steps or charge stages, and the news of the attacks it starts.</summary>
public abstract class Weapon : Component
{
    /// <summary>The id of the weapon skin that the hero wears with it.</summary>
    [Authored]
    public string skin = "";

    /// <summary>Seconds that an attack in the air holds the hero up; 0 for none.</summary>
    [Authored]
    public float freezeTime;

    /// <summary>Charge stages, the first first.</summary>
    [Authored]
    public WeaponSkill[] weaponSkills = [];

    /// <summary>Combo steps; two or more make a combo weapon.</summary>
    [Authored]
    public WeaponCombo[] weaponCombos = [];

    /// <summary>Held, it charges; let go, it strikes at the stage reached.</summary>
    [Authored]
    public bool hasStrain;

    /// <summary>Seconds that beginning a charge in the air holds the hero up.</summary>
    [Authored]
    public float strainFreezeTime;

    public STPlayerStats player = null!;

    /// <summary>The attack window is open.</summary>
    public bool canHit;

    public int strainIndex;

    /// <summary>The present combo step, or -1 for none.</summary>
    public int comboIndex { get; protected set; } = -1;

    /// <summary>A charge begins.</summary>
    public readonly Signal strainEvent = new();

    /// <summary>The last charge stage is reached.</summary>
    public readonly Signal strainFullEvent = new();

    /// <summary>An attack's animation should begin.</summary>
    public readonly Signal fightEvent = new();

    /// <summary>Seconds of holding that the present stage needs.</summary>
    public float strainTime => weaponSkills[strainIndex].strainTime;

    public bool isStrainFull => strainIndex >= weaponSkills.Length - 1;

    public bool hasCombo => weaponCombos.Length >= 2;

    public virtual void Init(SceneObject playerObj)
    {
        player = playerObj.Require<STPlayerStats>();
        strainIndex = 0;
        comboIndex = -1;
    }

    /// <summary>Goes to the next step, round again after the last, and starts its attack.</summary>
    public virtual void ComboUpdate()
    {
        comboIndex = comboIndex + 1 >= weaponCombos.Length ? 0 : comboIndex + 1;
        fightEvent.Raise();
    }

    public virtual void StrainUpdate()
    {
        strainIndex++;
        if (strainIndex >= weaponSkills.Length - 1)
            strainFullEvent.Raise();
    }

    /// <summary>Back to the first charge stage.</summary>
    public virtual void ResetDefault() => strainIndex = 0;

    public virtual void ResetCombo() => comboIndex = -1;
}
