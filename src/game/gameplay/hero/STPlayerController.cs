namespace Quib.Game;

/// <summary>
/// Moves the hero and decides what he may do: a machine of five states gates every action, and the physics step writes
/// his velocity and feels for ground and walls.
/// </summary>
public sealed partial class STPlayerController : Component
{
    public const string M_EVENT_JUMP_VIEW = "OnJumpView";
    public static readonly Vector2 M_FACE_BOX = new(0.1f, 0.6f);
    public static readonly Vector2 M_FACE_BOX_OFFSET = new(0.35f, 0.5f);
    public const int M_MAX_AIR_JUMP = 1;
    public const int M_MAX_AIR_DASH = 1;

    /// <summary>How long the feet may still touch the ground after a jump without starting another.</summary>
    const float GROUND_JUMP_LOCK = 0.167f;

    [Authored]
    float m_timeSaveCombo = 1;

    [Authored]
    float m_moveSpeed = 10;

    [Authored]
    float m_jumpSpeed = 10;

    /// <summary>0 stops the hurt hero where he stands.</summary>
    [Authored]
    float m_baseKnockbackStrength = 20;

    [Authored]
    float m_baseKnockbackTime = 0.25f;

    [Authored]
    float m_fightMoveRatio = 0.2f;

    /// <summary>Seconds after leaving the ground in which a jump still counts as one from the ground.</summary>
    [Authored]
    float m_lastTimeJumpFromGround = 0.05f;

    [Authored]
    float m_lastTimeJumpFromWall = 0.05f;

    [Authored]
    bool m_activeWall;

    [Authored]
    float m_wallKnockbackStrength = 10;

    [Authored]
    float m_wallKnockbackTime = 0.1f;

    /// <summary>Above 1, a wall first slows the slide, which then speeds up to a fall over this less 1 seconds.</summary>
    [Authored]
    float m_wallStick = 1;

    [Authored]
    float m_wallBreakStrength = 10;

    [Authored]
    float m_wallBackStrength = 20;

    [Authored]
    float m_wallBackSpeed = 2;

    [Authored]
    float m_dashSpeed = 20;

    [Authored]
    float m_dashTimeDuration = 0.5f;

    [Authored]
    float m_dashTimeIdle = 1;

    [Authored]
    ContactFilter m_groundLayer;

    [Authored]
    LayerMask m_wallLayer;

    [Authored]
    Body m_physicBody = null!;

    /// <summary>The feet.</summary>
    [Authored]
    Collider m_botBox = null!;

    bool m_activeDash;
    Vector2 m_baseScale;
    MoveDirection m_moveDirection;
    MoveDirection m_moveInput;
    float m_baseVelocX;
    float m_extendVelocityX;
    float m_velocityXMultiplier = 1;
    int m_airJumpCounter;
    int m_airDashCounter;
    bool m_groundJumped;
    bool m_lockChangeFaceDirection;
    bool m_bonusFight;
    bool m_activeFightInput;
    bool m_canRepeatFight;
    bool m_canDash = true;
    bool m_ignoreVelocity;
    bool m_straining;
    bool m_canFreezeFight;
    DamageDealerInfo? m_hitCache;
    float m_firstTimeLeaveGround;
    float m_firstTimeLeaveWall;
    float m_firstTimeWall;
    MoveDirection m_lastWallDirection;
    Collider? m_groundHit;
    STPlayerStats m_stats = null!;

    Routine? m_timerIgnoreVelocity;
    Routine? m_timerClimb;
    Routine? m_timerBounce;
    Routine? m_timerImmunity;
    Routine? m_timerStrain;
    Routine? m_timerCombo;
    Routine? m_timerDash;
    Routine? m_timerDashRefresh;

    bool m_isDead => STGameModel.hp <= 0;
    int m_faceDirection => Transform.LocalScale.X >= 0 ? 1 : -1;
    bool m_stop => m_fsm.Current == STPlayerState.Lock;
    bool m_hurting => m_fsm.Current == STPlayerState.Hurt;
    bool m_dashing => m_fsm.Current == STPlayerState.Dash;
    bool m_fighting => m_fsm.Current == STPlayerState.Fight;
    StateMachine<STPlayerState> m_fsm => m_stats.fsm;
    Weapon? m_weapon => m_stats.weapon;

    protected override void OnCreate()
    {
        // Run speed and slow motion are written each frame, so the simulation must follow the frame to stay smooth.
        Physics.Mode = PhysicsMode.PerFrame;
        Physics.CastsHitFromInside = false;
        Physics.Matrix = GameLayer.Matrix;
        m_activeDash = Preferences.GetInt(DataKey.FIRST_BOSS_KILLED) != 0;
        m_stats = Object.Require<STPlayerStats>();

        Listen(MainController.equipWeaponEvent, _ => m_bonusFight = false);
        Listen(InputController.leftAction, OnMoveLeft);
        Listen(InputController.rightAction, OnMoveRight);
        Listen(InputController.releaseMove, OnMoveStop);
        Listen(InputController.jumpAction, OnJump);
        Listen(InputController.fightAction, OnFight);
        Listen(InputController.fightExitAction, OnFightExit);
        Listen(InputController.dashAction, OnDash);
        Listen(STGameController.hitPlayerEvent, OnHurt);
        Listen(STGameController.updatePlayerImmunityEvent, OnImmunity);
        Listen(GameController.loadSavePointEvent, OnRevive);
        Listen(GameController.finishEvent, OnFinish);
        Listen(GameController.teleportEvent, OnTeleport);
        Listen(GameController.maskTeleClosedEvent, OnMaskTeleClosed);
        Listen(GameController.activeInputEvent, OnActiveInput);

        m_baseScale = Transform.LocalScale;
        STGameController.UpdatePlayerHp(STGameModel.UpgradedMaxHp);
    }

    protected override void OnStart()
    {
        BuildStates();
        var weapon = ConfigLoader.instance?.config?.GetWeaponBySkinName(MainModel.CurrentWeapon);
        if (weapon is not null)
            MainController.EquipWeapon(weapon.weaponName);
    }

    protected override void OnDestroy() => Physics.Mode = PhysicsMode.FixedStep;

    void OnActiveInput(bool active)
    {
        if (!active)
            OnMoveStop();
    }

    /// <summary>Stops a routine and forgets it; the field is passed so that it is cleared too.</summary>
    static void Stop(ref Routine? timer)
    {
        timer?.Stop();
        timer = null;
    }
}
