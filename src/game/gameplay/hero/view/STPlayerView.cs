namespace Quib.Game;

/// <summary>
/// How the hero looks and sounds: it dresses his skeleton, builds his weapon, plays what the weapon asks for, turns the
/// skeleton's events into hits and the animator's states into sounds and effects, and owns the hit-stop.
/// </summary>
public sealed partial class STPlayerView : Component
{
    public const float M_HIT_TIME_FREEZE = 0.3333333f;

    /// <summary>The track over the body's that carries a full charge's flare.</summary>
    const int STRAIN_TRACK = 10;

    const float STRAIN_FADE = 0.1f;

    /// <summary>Strike effects are left where they were made, and go after this.</summary>
    const float FX_LIFETIME = 3;

    [Authored]
    float m_slowMotionFightTime = 0.2f;

    /// <summary>0 switches the slow motion of a continued dash off.</summary>
    [Authored]
    float m_slowMotionDashTime = 0.5f;

    /// <summary>(0, 0) for none.</summary>
    [Authored]
    Vector2 m_dashShakeForce;

    /// <summary>A fight voice at the end of each swing.</summary>
    [Authored]
    bool m_activeSoundFight;

    [Authored]
    Transform m_hitPosition = null!;

    [Authored]
    Skeleton m_skeleton = null!;

    [Authored]
    Template? m_fxJump;

    [Authored]
    Template? m_fxLand;

    [Authored]
    Template? m_fxHit;

    [Authored]
    Template? m_fxHitWall;

    [Authored]
    Template? m_fxCritical;

    [Authored]
    Template? m_fxHeal;

    [Authored]
    SceneObject? m_fxDash;

    [Authored]
    Template? m_fxExplosion;

    [Authored]
    AfterImages? m_ghost;

    [Authored]
    SceneObject? m_magnet;

    [Authored]
    Animator m_animator = null!;

    [Authored]
    AudioClip? m_clipJumpGround;

    [Authored]
    AudioClip? m_clipJumpAir;

    [Authored]
    AudioClip? m_clipLand;

    [Authored]
    AudioClip? m_clipFightWall;

    [Authored]
    AudioClip? m_clipSlide;

    [Authored]
    AudioClip? m_clipDash;

    [Authored]
    AudioClip? m_clipDead;

    [Authored]
    AudioClip? m_clipFinish;

    [Authored]
    AudioClip? m_clipHitEffect;

    [Authored]
    AudioClip? m_clipHitVoice;

    [Authored]
    AudioClip[] m_clipFootSteps = [];

    DamageDealerInfo? m_hitCache;
    Routine? m_timerDash;
    Routine? m_timerDashSlowMotion;
    AudioClip? m_soundFootStep;
    SceneObject? m_soundSlide;
    STPlayerStats m_stats = null!;

    Weapon? m_currentWeapon => m_stats.weapon;

    protected override void OnCreate()
    {
        m_stats = Object.Require<STPlayerStats>();
        Listen(STGameController.updatePlayerHpEvent, OnUpdateHp);
        Listen(STGameController.hitPlayerEvent, OnPlayerHit);
        Listen(GameController.changeSkinEvent, OnChangeSkin);
        Listen(GameController.activeMagnetEvent, OnActiveMagnet);
        Listen(GameController.buffHeartEvent, OnBuffHeart);
        Listen(GameController.loadSavePointEvent, OnRevive);
        Listen(MainController.equipWeaponEvent, OnEquipWeapon);
    }

    protected override void OnStart()
    {
        Dress(MainModel.CurrentSkin, MainModel.CurrentWeapon);
        Listen(m_skeleton.Event, OnSkeletonEvent);
        Listen(m_skeleton.Completed, OnSkeletonComplete);
    }

    void OnUpdateHp(int last, int current)
    {
        if (current >= last && m_fxHeal is not null)
            m_fxHeal.Spawn(Object).Transform.LocalPosition = Vector2.Zero;
    }

    void OnPlayerHit(DamageDealerInfo info) => m_hitCache = info;

    void OnChangeSkin(string skin)
    {
        m_fxExplosion?.Spawn(m_stats.parent, Transform.Position);
        Dress(skin, MainModel.CurrentWeapon);
    }

    void OnActiveMagnet() => _ = m_magnet is null ? false : m_magnet.Active = true;

    void OnBuffHeart(Vector2 savePoint)
    {
        m_skeleton.Color = Color.White.WithAlpha(0);
        Transform.Position = savePoint;
    }

    void OnRevive(Vector2? savePoint) => Run(IRevive());

    IEnumerable<Wait> IRevive()
    {
        m_skeleton.Color = Color.White.WithAlpha(0);
        yield return Wait.Seconds(0.15f);
        m_skeleton.Color = Color.White;
    }

    void OnEquipWeapon(string skin)
    {
        if (ConfigLoader.instance?.config?.GetWeaponBySkinName(skin) is not { weapon: { } template })
            return;

        Dress(MainModel.CurrentSkin, skin);
        var weapon = template.Spawn(Object);
        weapon.Transform.LocalPosition = Vector2.Zero;
        weapon.Transform.LocalRotation = 0;
        m_stats.UpdateWeapon(weapon.Object);
        Listen(weapon.strainEvent, OnStrain);
        Listen(weapon.fightEvent, OnFight);
        Listen(weapon.strainFullEvent, OnStrainFull);
    }

    /// <summary>
    /// The wind sword is drawn as the first sword: its wind is what sets it apart. Where no profile has been read, as
    /// on the workbench, he wears the skin and weapon that a new player starts with.
    /// </summary>
    void Dress(string skin, string weaponSkin)
    {
        weaponSkin = weaponSkin switch
        {
            "" => GameConstant.DEFAULT_WEAPON,
            "w2" => "w1",
            _ => weaponSkin,
        };
        m_skeleton.SetMixSkin(skin is "" ? GameConstant.DEFAULT_SKIN : skin, weaponSkin);
    }

    /// <summary>Plays a clip of the hero's own, if it has one.</summary>
    static void Play(AudioClip? clip, bool loop = false, bool unpause = false) =>
        _ = clip is null ? null : SoundManager.PlaySound(clip, loop, music: false, unpause);

    /// <summary>Leaves an effect in the world, where the hero's spawned things go.</summary>
    SceneObject? Leave(Template? effect, Vector2 position)
    {
        if (effect is null)
            return null;

        var instance = effect.Spawn(m_stats.parent, position);
        instance.DestroyAfter(FX_LIFETIME);
        return instance;
    }

    /// <summary>Only the running state may be ended: a hero who has died or won stays so.</summary>
    void EndOf(STPlayerState state)
    {
        if (m_stats.fsm.Current == state)
            GameUtils.Transition(m_stats.fsm, STPlayerState.Other);
    }
}
