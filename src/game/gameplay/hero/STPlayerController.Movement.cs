namespace Quib.Game;

// Running, turning, jumping, walls and bounces, and the physics step that applies them.
public sealed partial class STPlayerController
{
    /// <summary>Faster than this downwards, he has left the ground by falling rather than by jumping.</summary>
    const float FALLING_SPEED = -0.1f;

    /// <summary>How far the wall probe looks.</summary>
    const float WALL_PROBE_DISTANCE = 0.1f;

    protected override void OnStep()
    {
        var vy = m_physicBody.VelocityY;
        if (!m_ignoreVelocity && !m_stop && !m_straining)
        {
            var vx = m_stats.isWall ? 0 : (m_baseVelocX + m_extendVelocityX) * m_velocityXMultiplier;
            if (!m_stats.isGround && m_stats.isWall && vy < 0)
                vy = MathF.Min(vy / MathF.Max(m_wallStick - (Time.Now - m_firstTimeWall), 1), 0);
            m_physicBody.Velocity = new(vx, vy);
            m_stats.speedY = vy;
        }

        m_groundHit = m_botBox.Overlap(m_groundLayer);
        m_stats.isGround = m_groundHit is not null;

        var wasWall = m_stats.isWall;
        m_stats.isWall = ProbeWall(vy, wasWall);

        if (m_stats.isGround || m_stats.isWall)
        {
            if (m_stats.isGround)
                m_firstTimeLeaveGround = Time.Now;
            if (m_stats.isWall)
                m_firstTimeLeaveWall = Time.Now;
            m_canFreezeFight = true;
            m_airJumpCounter = M_MAX_AIR_JUMP;
            m_airDashCounter = M_MAX_AIR_DASH;
        }

        if (m_stats.isWall)
        {
            if (!wasWall)
                m_firstTimeWall = Time.Now;
            if (m_moveInput != MoveDirection.None)
                m_lastWallDirection = m_moveInput;
        }

        if (wasWall && m_moveInput != MoveDirection.None)
            UpdateMove(true);
        if (m_stats.isGround)
            GameController.UpdateTargetYCamera(m_physicBody.Position.Y);
    }

    /// <summary>Looks for a wall on the side held, or, with nothing held, on the side of the wall he already clings to.</summary>
    bool ProbeWall(float vy, bool wasWall)
    {
        if (!m_activeWall || vy > 0 || m_stats.isGround)
            return false;
        if (IsBusy)
            return false;

        var side = m_moveInput switch
        {
            MoveDirection.None when !wasWall => 0,
            MoveDirection.None => m_lastWallDirection == MoveDirection.Right ? 1 : -1,
            _ => (int)m_moveInput,
        };
        if (side == 0)
            return false;

        var center = m_physicBody.Position + new Vector2(M_FACE_BOX_OFFSET.X * side, M_FACE_BOX_OFFSET.Y);
        var hit = Physics.BoxCast(center, M_FACE_BOX, new(side, 0), WALL_PROBE_DISTANCE, m_wallLayer);
        return hit is { } wall && m_physicBody.IsTouching(wall.Collider);
    }

    void OnMoveLeft() => OnMove(MoveDirection.Left);

    void OnMoveRight() => OnMove(MoveDirection.Right);

    void OnMove(MoveDirection direction)
    {
        m_moveInput = direction;
        if (m_stop || m_dashing || m_ignoreVelocity || m_straining || m_moveDirection == direction)
            return;

        // Turning in mid-run changes the speed at once, and the facing when the turn's animation has played.
        var flip = !m_stats.isMove || m_moveDirection == MoveDirection.None;
        m_moveDirection = direction;
        UpdateMove(flip);
        m_stats.Flip();
    }

    void OnMoveStop()
    {
        m_moveInput = MoveDirection.None;
        if (m_stop || m_dashing || m_moveDirection == MoveDirection.None)
            return;

        m_moveDirection = MoveDirection.None;
        m_stats.speedX = 0;
        m_baseVelocX = 0;
    }

    void UpdateMove(bool isFlip)
    {
        if (m_hurting)
            return;

        m_baseVelocX = m_moveSpeed * (int)m_moveDirection;
        m_stats.speedX = Math.Abs((int)m_moveDirection);
        if (isFlip)
            UpdateFaceDirection();
    }

    void UpdateFaceDirection()
    {
        if (m_stats.isWall || m_moveDirection == MoveDirection.None || m_lockChangeFaceDirection)
            return;

        Transform.LocalScale = m_baseScale with { X = m_baseScale.X * (int)m_moveDirection };
    }

    /// <summary>The view has played the turn.</summary>
    public void OnFlip()
    {
        if (!m_dashing && !m_hurting && m_moveDirection != MoveDirection.None)
            UpdateFaceDirection();
    }

    /// <summary>Sliding down a wall, he looks away from it.</summary>
    public void OnSlideStart() =>
        Transform.LocalScale = m_baseScale with { X = m_baseScale.X * -(int)m_lastWallDirection };

    void OnJump()
    {
        if (m_hurting)
            return;

        var velocity = m_physicBody.Velocity;
        CancelBounce();
        var standing =
            (m_stats.isGround && (m_groundHit is null || m_physicBody.IsTouching(m_groundHit))) || m_stats.isWall;
        if (m_stop || m_ignoreVelocity)
            return;

        var falling = velocity.Y < FALLING_SPEED;
        var groundGrace = falling && Time.Now - m_firstTimeLeaveGround <= m_lastTimeJumpFromGround;
        var wallGrace = falling && Time.Now - m_firstTimeLeaveWall <= m_lastTimeJumpFromWall;
        var airJump = !standing && !groundGrace && !wallGrace;
        if (airJump ? m_airJumpCounter < 1 : m_groundJumped)
            return;

        // The jump's clip takes the place of a swing's, and the swing's end is what would have freed him, so a jump
        // ends any attack, not a charge alone; else he would crawl on at the swing's pace until his next one.
        if (m_dashing || m_fighting)
            To(STPlayerState.Other);

        if (groundGrace)
            m_firstTimeLeaveGround = 0;
        if (wallGrace)
            m_firstTimeLeaveWall = 0;

        if (airJump)
            m_airJumpCounter--;
        else
            Run(IGroundJump());

        var index = airJump ? 1 : 0;
        m_stats.Jump(index);
        if (m_stats.isWall && !m_stats.isGround)
        {
            Stop(ref m_timerClimb);
            m_timerClimb = Run(IClimb());
        }
        else
        {
            Stop(ref m_timerClimb);
            m_extendVelocityX = 0;
        }

        m_physicBody.Velocity = velocity with { Y = m_jumpSpeed };
        Object.Send(M_EVENT_JUMP_VIEW, index);
        UpdateFaceDirection();
    }

    bool IsBusy => m_fsm.Current is STPlayerState.Fight or STPlayerState.Dash or STPlayerState.Hurt;

    IEnumerable<Wait> IGroundJump()
    {
        m_groundJumped = true;
        yield return Wait.Seconds(GROUND_JUMP_LOCK);
        m_groundJumped = false;
    }

    /// <summary>
    /// Pushes him off the wall; the push fades as he rises, and with a direction held it turns back toward the wall.
    /// It ends at the top of the jump, on touching a wall again, or when the held direction changes.
    /// </summary>
    IEnumerable<Wait> IClimb()
    {
        var dir = m_lastWallDirection == MoveDirection.Right ? 1 : -1;
        var held = m_moveInput;
        var holding = held != MoveDirection.None;
        m_extendVelocityX = (holding ? m_wallBackStrength : m_wallBreakStrength) * -dir;
        var rate = holding ? m_wallBackSpeed : 1;
        var (away, rose) = (false, false);

        while (!m_stats.isGround && !IsBusy && m_moveInput == held)
        {
            var vy = m_physicBody.VelocityY;
            if (!m_stats.isWall)
                away = true;
            if (vy > 0)
                rose = true;
            if ((away && m_stats.isWall) || (rose && vy <= 0))
                break;

            m_extendVelocityX += rate * Time.Delta * vy * dir;
            yield return Wait.Step;
        }

        m_extendVelocityX = 0;
        m_timerClimb = null;
        if (m_moveInput != MoveDirection.None)
            UpdateMove(true);
    }

    /// <summary>Something throws him; running does not undo it until a direction is pressed or he lands.</summary>
    public void OnBounce(Vector2 velocity)
    {
        m_airJumpCounter = 1;
        m_stats.Jump(0);
        m_physicBody.Velocity = velocity;
        CancelBounce();
        m_timerBounce = Run(IBounce());
    }

    IEnumerable<Wait> IBounce()
    {
        m_ignoreVelocity = true;
        yield return Wait.Step;

        // The feet felt for the ground before the throw moved him, so the first look is a frame later.
        do yield return Wait.Frame;
        while (m_moveInput == MoveDirection.None && m_fsm.Current == STPlayerState.Other && !m_stats.isGround);
        m_ignoreVelocity = false;
        m_timerBounce = null;
    }

    void CancelBounce()
    {
        if (m_timerBounce is null)
            return;

        Stop(ref m_timerBounce);
        m_ignoreVelocity = false;
    }
}
