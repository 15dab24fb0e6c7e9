namespace Quib.Game;

/// <summary>
/// Anything the hero can hit: it keeps the hit points and their small bar, answers each blow with a sound, a number,
/// sparks, a flash and a push, and dies when the bar runs out.
/// </summary>
public class STObjectInteractive : Component, ICheckable, ILevelPart
{
    /// <summary>The width of a full bar, in the fill's own units.</summary>
    public const float MAX_WIDTH_PROGRESS = 0.78125f;

    const float SoundDistance = 10;
    const float BarShownSeconds = 1.5f;
    const float ResumeSeconds = 1;
    const float DamageNumberHeight = 2;

    /// <summary>Fired on the level's triggers at death; empty fires nothing.</summary>
    [Authored]
    public string deadKeyTrigger = "";

    [Authored]
    public float maxHP = 100;

    [Authored]
    public float knockbackStrength = 500;

    /// <summary>For monsters that break off an attack when hit.</summary>
    [Authored]
    public bool hitStopAttack;

    [Authored]
    public bool canBeKilled = true;

    [Authored]
    public bool canBeKnockback = true;

    /// <summary>When false, a blow from above pushes the object down.</summary>
    [Authored]
    public bool onlyKnockbackUp = true;

    /// <summary>For bosses that push themselves their own way.</summary>
    [Authored]
    public Vector2 knockbackDirectionOffset;

    /// <summary>Where pushes are measured from and effects appear.</summary>
    [Authored]
    public Transform center = null!;

    [Authored]
    public Template? effectBlood;

    [Authored]
    public Template? effDead;

    /// <summary>The bar's fill; its parent is the whole bar.</summary>
    [Authored]
    public SpriteRenderer? healthProgress;

    [Authored]
    public AudioClip[] audiosHit = [];

    [Authored]
    public Skeleton? skeleton;

    [Authored]
    public string hitAnimation = "";

    [Authored]
    public string deadAnimation = "";

    public Body? myRigidbody { get; private set; }

    /// <summary>The hero, when the scene has one.</summary>
    public STPlayerStats? player { get; private set; }

    public State bodyState = State.Normal;

    protected float m_currentHP;
    SpriteRenderer? m_healthBlack;
    Tween? m_hpTweener;
    Routine? m_hpTimer;
    Routine? m_hurtTimer;
    DamageDealerInfo? m_attackerCache;
    Template? m_damageText;

    public enum State
    {
        Normal,
        Attacking,
    }

    public float currentHP => m_currentHP;

    public DamageDealerInfo? AttackerCache => m_attackerCache;

    public bool isDead => m_currentHP <= 0;

    public IEnumerable<string> Fires => [deadKeyTrigger];

    SceneObject? Bar => healthProgress?.Object.Parent;

    protected override void OnCreate()
    {
        myRigidbody = Object.Get<Body>();
        player = Scene.Find<STPlayerStats>();
        m_currentHP = maxHP;
        if (healthProgress is not null)
        {
            m_healthBlack = Bar?.Find("hp-progress-white")?.Get<SpriteRenderer>();
            UpdateHealthProgress();
        }
        m_damageText = ConfigLoader.instance?.config?.DamageText;
    }

    protected override void OnDestroy() => m_hpTweener?.Kill();

    /// <summary>Back to what it did before the blow.</summary>
    public virtual void OnResumeAfterHit()
    {
        // A clip of dying or attacking that began meanwhile must play out.
        if (skeleton is not null && !isDead && bodyState != State.Attacking)
            skeleton.Play("idle", loop: true);
    }

    public virtual void OnHit(DamageDealerInfo attackerInfor)
    {
        if (m_currentHP <= 0)
            return;

        m_attackerCache = attackerInfor;
        if (audiosHit is [_, ..])
            SoundManager.PlaySound3D(
                audiosHit[Dice.Cosmetic.Range(0, audiosHit.Length)],
                SoundDistance,
                loop: false,
                Transform.Position
            );

        if (canBeKilled)
        {
            m_currentHP -= attackerInfor.damage;
            if (healthProgress is not null)
            {
                m_hpTimer?.Stop();
                m_hpTimer = Run(ShowBar());
                UpdateHealthProgress();
            }
        }

        m_damageText
            ?.Root.Get<FloatingNumber>()
            ?.Show(Transform.Position + new Vector2(0, DamageNumberHeight), attackerInfor.damage);

        if (bodyState != State.Attacking && m_currentHP > 0)
            React();

        Push(attackerInfor.attacker);
        if (attackerInfor.damage > 0)
            InitEffectBlood();
    }

    public virtual void Dead()
    {
        if (deadKeyTrigger != "" && this is not STObjectBoss)
            GameController.DoTrigger(deadKeyTrigger, true, Object);

        if (skeleton is not null && deadAnimation != "")
            skeleton.Play(deadAnimation).Completed += OnDeadFinish;
    }

    public virtual void OnDeadFinish() => InitEffectDead();

    /// <summary>Shows the hit points on the bar, and dies when they are gone.</summary>
    public void UpdateHealthProgress()
    {
        if (healthProgress is null)
            return;

        var (width, height) = (healthProgress.Size.X, healthProgress.Size.Y);
        m_currentHP = MathF.Max(m_currentHP, 0);
        healthProgress.Size = new(m_currentHP * MAX_WIDTH_PROGRESS / maxHP, height);
        if (m_currentHP <= 0)
            Dead();

        m_hpTweener?.Kill();
        m_hpTweener = Tween
            .Value(this, width, healthProgress.Size.X, 0.2f, value => m_healthBlack?.Size = new(value, height))
            .Delay(0.3f)
            .OnComplete(HideBarWhenDead);

        if (skeleton?.Object.Get<HurtFlashEffect>() is { } flash && m_currentHP != maxHP)
            flash.Fade();
    }

    public void InitEffectBlood()
    {
        if (effectBlood is not null)
            effectBlood.Spawn(Object.Parent, center.Position).DestroyAfter(1);
    }

    public void InitEffectDead()
    {
        if (effDead is null)
            return;

        var effect = effDead.Spawn(Object.Parent, center.Position);
        effect.Transform.LocalScale = Vector2.One;
    }

    public virtual void Check(CheckReport report)
    {
        // Death comes only through the bar, and ends only with the clip.
        if (canBeKilled)
        {
            report.Require(healthProgress is not null, "a hittable that can be killed needs its healthProgress");
            report.Require(deadAnimation != "", "a hittable that can be killed needs a deadAnimation");
        }

        if (skeleton?.Data is not { } data)
            return;

        foreach (var clip in (string[])["idle", hitAnimation, deadAnimation])
            if (clip != "")
                data.RequireClip(report, clip);
    }

    void React()
    {
        if (hitAnimation == "" || skeleton is null)
        {
            m_hurtTimer?.Stop();
            m_hurtTimer = After(Wait.Seconds(ResumeSeconds), OnResumeAfterHit);
            return;
        }

        skeleton.Play(hitAnimation).Completed += () =>
        {
            if (m_currentHP > 0)
                OnResumeAfterHit();
        };
    }

    void Push(Transform attacker)
    {
        if (myRigidbody is null || attacker == Transform)
            return;

        var from = attacker.Position;
        var angle = from.Y > center.Position.Y && !onlyKnockbackUp ? 135f : 45f;
        if (from.X < center.Position.X)
            angle = -angle;

        var radians = angle * MathF.PI / 180;
        if (myRigidbody.Kind == BodyKind.Dynamic && knockbackStrength > 0 && canBeKnockback)
            myRigidbody.AddImpulse(new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * knockbackStrength);
    }

    IEnumerable<Wait> ShowBar()
    {
        Bar?.Active = true;
        yield return Wait.Seconds(BarShownSeconds);
        Bar?.Active = false;
    }

    void HideBarWhenDead()
    {
        if (m_currentHP > 0)
            return;

        m_hpTimer?.Stop();
        Bar?.Active = false;
    }
}
