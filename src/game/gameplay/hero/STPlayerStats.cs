namespace Quib.Game;

/// <summary>
/// Speaks to the hero's animator in the names of its parameters, one action at a time, and holds what the rest of the
/// hero shares: his state machine, his weapon and the parent of what he spawns.
/// </summary>
public sealed class STPlayerStats : Component
{
    public const string M_VARIABLE_FIGHT = "Fight";
    public const string M_VARIABLE_IS_FIGHT = "IsFight";
    public const string M_VARIABLE_IS_GROUND = "IsGround";
    public const string M_VARIABLE_SPEED_X = "SpeedX";
    public const string M_VARIABLE_SPEED_Y = "SpeedY";
    public const string M_VARIABLE_HURT = "Hurt";
    public const string M_VARIABLE_IS_HURT = "IsHurt";
    public const string M_VARIABLE_HURT_INDEX = "HurtIndex";
    public const string M_VARIABLE_IS_DEAD = "IsDead";
    public const string M_VARIABLE_JUMP = "Jump";
    public const string M_VARIABLE_JUMP_INDEX = "JumpIndex";
    public const string M_VARIABLE_DASH = "Dash";
    public const string M_VARIABLE_IS_DASH = "IsDash";
    public const string M_VARIABLE_FLIP = "Flip";
    public const string M_VARIABLE_IS_WALL = "IsWall";
    public const string M_VARIABLE_IS_FINISH = "IsFinish";
    public const string M_VARIABLE_IS_BLINK = "IsBlink";
    public const string M_VARIABLE_DEAD = "Dead";
    public const string M_VARIABLE_FINISH = "Finish";

    [Authored]
    Animator m_animator = null!;

    /// <summary>Where the hero's projectiles and trails go, so that they do not follow him.</summary>
    public SceneObject? parent { get; private set; }

    public StateMachine<STPlayerState> fsm = null!;

    public Weapon? weapon { get; private set; }

    /// <summary>The run animation is playing; the view keeps it.</summary>
    public bool isMove;

    public bool isGround
    {
        get => m_animator.GetBool(M_VARIABLE_IS_GROUND);
        set => m_animator.SetBool(M_VARIABLE_IS_GROUND, value);
    }

    public bool isWall
    {
        get => m_animator.GetBool(M_VARIABLE_IS_WALL);
        set => m_animator.SetBool(M_VARIABLE_IS_WALL, value);
    }

    public bool isHurt
    {
        get => m_animator.GetBool(M_VARIABLE_IS_HURT);
        set => m_animator.SetBool(M_VARIABLE_IS_HURT, value);
    }

    public bool isDash
    {
        get => m_animator.GetBool(M_VARIABLE_IS_DASH);
        set => m_animator.SetBool(M_VARIABLE_IS_DASH, value);
    }

    public bool isFight
    {
        get => m_animator.GetBool(M_VARIABLE_IS_FIGHT);
        set => m_animator.SetBool(M_VARIABLE_IS_FIGHT, value);
    }

    public bool isDead
    {
        set => m_animator.SetBool(M_VARIABLE_IS_DEAD, value);
    }

    public bool isBlink
    {
        set => m_animator.SetBool(M_VARIABLE_IS_BLINK, value);
    }

    public bool isFinish
    {
        set
        {
            m_animator.SetBool(M_VARIABLE_IS_FINISH, value);
            m_animator.SetTrigger(M_VARIABLE_FINISH);
        }
    }

    public float speedX
    {
        set => m_animator.SetReal(M_VARIABLE_SPEED_X, value);
    }

    public float speedY
    {
        set => m_animator.SetReal(M_VARIABLE_SPEED_Y, value);
    }

    public int jumpIndex
    {
        set
        {
            m_animator.SetInteger(M_VARIABLE_JUMP_INDEX, value);
            m_animator.SetTrigger(M_VARIABLE_JUMP);
        }
    }

    protected override void OnCreate() => parent = Object.Parent;

    public void Fight()
    {
        isMove = false;
        isFight = true;
        m_animator.SetTrigger(M_VARIABLE_FIGHT);
    }

    public void Hurt()
    {
        isMove = false;
        isHurt = true;
        m_animator.SetInteger(M_VARIABLE_HURT_INDEX, 0);
        m_animator.SetTrigger(M_VARIABLE_HURT);
    }

    public void Dash()
    {
        speedX = 0;
        isDash = true;
        m_animator.SetTrigger(M_VARIABLE_DASH);
    }

    public void Dead()
    {
        isDead = true;
        isDash = false;
        isFight = false;
        speedX = 0;
        isBlink = false;
        isMove = false;
        m_animator.SetTrigger(M_VARIABLE_DEAD);
    }

    /// <summary>The win itself waits for the ground: see <see cref="isFinish"/>.</summary>
    public void Finish()
    {
        isDash = false;
        isFight = false;
        isBlink = false;
        isMove = false;
    }

    /// <summary>0 for a jump from the ground or a bounce, 1 for one in the air.</summary>
    public void Jump(int index) => jumpIndex = index;

    public void Flip() => m_animator.SetTrigger(M_VARIABLE_FLIP);

    public void ResetFire()
    {
        isFight = false;
        ClearTriggerFire();
    }

    public void ClearTriggerFire() => m_animator.ResetTrigger(M_VARIABLE_FIGHT);

    /// <summary>Puts the old weapon away for good and takes up the one on this object.</summary>
    public void UpdateWeapon(SceneObject weaponObject)
    {
        weapon?.Object.Destroy();
        weapon = weaponObject.Require<Weapon>();
        weapon.Init(Object);
    }
}
