namespace Quib.Game;

/// <summary>
/// What the hero fights with: its damage and the critical roll, its combo steps or charge stages, the news of the
/// attacks it starts, and the window in which a swing strikes.
/// </summary>
public abstract partial class Weapon : Component
{
    public const string EVENT_HIT = "OnHit";
    public const string EVENT_BEAT_WALL = "OnBeatWall";
    public const string EVENT_WALL_KNOCKBACK = "WallKnockback";
    public const string EVENT_BEAT_CRITICAL = "OnBeatCritical";
    public const string EVENT_BEAT_NORMAL = "OnBeatNormal";

    /// <summary>In a hundred.</summary>
    const int CRITICAL_CHANCE = 6;

    const int CRITICAL_MULTIPLIER = 4;

    /// <summary>The id of the weapon skin that the hero wears with it, and its identity among the weapons.</summary>
    [Authored]
    public string skin = "";

    [Authored]
    public string animationFightGroundDefault = "";

    [Authored]
    public string animationFightAirDefault = "";

    /// <summary>What a plain attack deals, and a quarter of a critical one.</summary>
    [Authored]
    public int baseDamage = 20;

    /// <summary>Real seconds the game stands still after a critical hit on a monster.</summary>
    [Authored]
    public float criticalTimeFreeze = 0.3333333f;

    /// <summary>Seconds that an attack in the air holds the hero up; 0 for none.</summary>
    [Authored]
    public float freezeTime;

    [Authored]
    protected AudioClip[] m_clipFight = [];

    /// <summary>What a swing strikes; none on a weapon that only shoots.</summary>
    [Authored]
    public Collider? enemyAttackArea;

    /// <summary>Feels for a wall that the swing strikes.</summary>
    [Authored]
    public Collider? wallAttackArea;

    [Authored]
    public ContactFilter enemyContactFilter;

    [Authored]
    public ContactFilter wallContactFilter;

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

    /// <summary>Loops while the charge builds.</summary>
    [Authored]
    public string strainAnimation = "";

    /// <summary>Plays over the charge once it is full; empty for none.</summary>
    [Authored]
    public string strainFullAnimation = "";

    [Authored]
    protected AudioClip? m_strainClip;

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

    /// <summary>A fresh record of one hit, rolled for a critical each time it is read.</summary>
    public DamageDealerInfo attackData
    {
        get
        {
            var critical = Dice.Gameplay.Range(0, 100) < CRITICAL_CHANCE;
            return new()
            {
                damage = critical ? baseDamage * CRITICAL_MULTIPLIER : m_damage,
                critical = critical,
                attacker = player.Transform,
            };
        }
    }

    /// <summary>What the present stage or step deals.</summary>
    protected int m_damage =>
        hasStrain ? weaponSkills[strainIndex].damage
        : InCombo ? weaponCombos[comboIndex].damage
        : baseDamage;

    /// <summary>
    /// A step of the combo is under way. A blow can land after the combo was reset, by a hurt or a landing; it is then
    /// a plain one.
    /// </summary>
    bool InCombo => hasCombo && comboIndex >= 0;

    /// <summary>What the present stage or step plays, in the air or on the ground.</summary>
    public string fightAnimation
    {
        get
        {
            var air = !player.isGround;
            if (hasStrain)
                return air
                    ? weaponSkills[strainIndex].animtaionFightAir
                    : weaponSkills[strainIndex].animtaionFightGround;
            if (InCombo)
                return air ? weaponCombos[comboIndex].animtaionFightAir : weaponCombos[comboIndex].animtaionFightGround;
            return air ? animationFightAirDefault : animationFightGroundDefault;
        }
    }

    /// <summary>Seconds of holding that the present stage needs.</summary>
    public float strainTime => weaponSkills[strainIndex].strainTime;

    public bool isStrainFull => strainIndex >= weaponSkills.Length - 1;

    public bool hasCombo => weaponCombos.Length >= 2;

    /// <summary>
    /// Takes the upgrade of the "Damage" stat. It runs once, from <see cref="Init"/>, so it reaches the base damage and
    /// the first stage, but neither the later stages nor the combo steps.
    /// </summary>
    public virtual void UpdateDamageByConfig()
    {
        baseDamage = Scaled(baseDamage);
        if (hasStrain)
            weaponSkills[strainIndex].damage = Scaled(weaponSkills[strainIndex].damage);
        else if (InCombo)
            weaponCombos[comboIndex].damage = Scaled(weaponCombos[comboIndex].damage);
        Log.Debug("Updated base!");
    }

    public virtual void Init(SceneObject playerObj)
    {
        player = playerObj.Require<STPlayerStats>();
        strainIndex = 0;
        comboIndex = -1;
        UpdateDamageByConfig();
    }

    /// <summary>The animation's "attack": the window opens and the swing sounds.</summary>
    public virtual void StartHit()
    {
        canHit = true;
        if (m_clipFight is [_, ..])
            SoundManager.PlayEffect(Dice.Cosmetic.Pick(m_clipFight));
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
        if (strainIndex < weaponSkills.Length - 1)
            return;

        strainFullEvent.Raise();
        SoundManager.PlayEffect(m_strainClip);
    }

    /// <summary>Back to the first charge stage.</summary>
    public virtual void ResetDefault() => strainIndex = 0;

    public virtual void ResetCombo() => comboIndex = -1;

    public void Strain() => strainEvent.Raise();

    public void Fight() => fightEvent.Raise();

    public void EndHit() => canHit = false;

    /// <summary>The damage a value of it comes to at the "Damage" stat's upgrade.</summary>
    protected static int Scaled(int damage) => (int)MathF.Ceiling(UpgradeModel.GetStatsValueByConfig("Damage", damage));
}
