/*
 * Turns fight and dash input into states of the hero's state machine and runs what happens inside
 * them. OnFight and OnDash only check and ask for a state; the enter handlers start the weapon or
 * the timed routine, and the exit handlers undo what they set. The weapon calls back through
 * OnWeaponHit and OnWeaponRepeat, which lock the facing and let the next attack in. Each timed
 * part keeps its routine in a timer field, which is stopped before a new one starts, so that two
 * never drive the same flags.
 */
namespace Quib.Game;

// Attacks, combos, charges, dashes and the knock-backs.
public sealed partial class STPlayerController
{
    /// <summary>How long a charge waits before it begins, so that a tap is not taken for a hold.</summary>
    const float STRAIN_DELAY = 0.05f;

    void OnFight()
    {
        // Nothing would end an attack that no weapon plays.
        if (m_stop || m_weapon is null)
            return;

        // Set even when no attack can start yet, because OnFsmFightEnter reads it to tell a button
        // still held, which charges, from one already let go.
        m_activeFightInput = true;
        // A press starts an attack if one is allowed; otherwise, during a swing, it is queued in
        // m_bonusFight for OnWeaponRepeat. The last combo step takes no queue: with three steps, a
        // press at index 2 is dropped.
        if (m_canRepeatFight)
        {
            if (m_fighting)
                m_fsm.Reenter();
            else
                To(STPlayerState.Fight);
        }
        else if (
            m_fighting
            && !(m_weapon is { hasCombo: true } weapon && weapon.comboIndex == weapon.weaponCombos.Length - 1)
        )
            m_bonusFight = true;
    }

    /// <summary>
    /// Letting go releases the charge. IStrain sets m_straining before its delay, so a tap shorter
    /// than 0.05 seconds still strikes, only without a charge stage.
    /// </summary>
    void OnFightExit()
    {
        m_activeFightInput = false;
        if (m_stop || m_weapon is not { hasStrain: true } weapon || !m_straining)
            return;

        weapon.fightEvent.Raise();
        CancelStrain();
    }

    void OnFsmFightEnter(STPlayerState state)
    {
        // Both flags start closed: the queued press is now used up, and until OnWeaponRepeat
        // another press can only queue.
        m_bonusFight = false;
        m_canRepeatFight = false;
        m_velocityXMultiplier = m_fightMoveRatio;
        m_stats.Fight();
        if (m_moveInput != MoveDirection.None)
            UpdateMove(true);

        var weapon = m_weapon!;
        if (m_canFreezeFight && !Maths.Approximately(weapon.freezeTime, 0))
        {
            // Spent on the first attack that uses it, so the attacks that follow do not hold him
            // in the air again until the flag is set anew.
            m_canFreezeFight = false;
            Run(IIgnoreFall(weapon.freezeTime));
        }

        weapon.ResetDefault();
        if (!weapon.hasStrain)
        {
            if (weapon.hasCombo)
            {
                // A combo countdown left from the last attack would otherwise reset the combo in
                // the middle of this one.
                Stop(ref m_timerCombo);
                weapon.ComboUpdate();
            }
            else
                weapon.fightEvent.Raise();
        }
        else if (m_activeFightInput)
        {
            weapon.strainEvent.Raise();
            Stop(ref m_timerStrain);
            m_timerStrain = Run(IStrain(weapon));
        }
        else
            weapon.fightEvent.Raise();
    }

    /// <summary>Holds him at the height where an attack in the air began.</summary>
    IEnumerable<Wait> IIgnoreFall(float freezeTime)
    {
        m_physicBody.VelocityY = 0;
        var height = m_physicBody.Position.Y;
        for (var start = Time.Now; Time.Now - start < freezeTime; )
        {
            Hover(height);
            yield return Wait.Step;
        }
    }

    /// <summary>
    /// Stops only the fall and lifts him only when he is below the height. With a height of 5, he
    /// is put back from 4.8 but left alone at 5.3, so a rise is not cut off.
    /// </summary>
    void Hover(float height)
    {
        if (m_physicBody.VelocityY < 0)
            m_physicBody.VelocityY = 0;
        if (m_physicBody.Position.Y < height)
            m_physicBody.Position = m_physicBody.Position with { Y = height };
    }

    IEnumerable<Wait> IStrain(Weapon weapon)
    {
        m_straining = true;
        yield return Wait.Seconds(STRAIN_DELAY);

        var hover = false;
        if (m_canFreezeFight)
        {
            hover = !Maths.Approximately(weapon.strainFreezeTime, 0);
            if (hover)
                m_physicBody.Velocity = Vector2.Zero;
        }
        m_canFreezeFight = false;
        var height = m_physicBody.Position.Y;
        // Two clocks, because the stage clock restarts with each stage while the hover clock runs
        // once. With a strainTime of 0.5 and a strainFreezeTime of 0.7, a hold gains stages at
        // about 0.5 and 1 seconds, but he starts to fall after 0.7.
        var stageStart = Time.Now;
        var hoverStart = Time.Now;

        while (m_straining)
        {
            if (hover && Time.Now - hoverStart < weapon.strainFreezeTime)
                Hover(height);
            if (Time.Now - stageStart >= weapon.strainTime && !weapon.isStrainFull)
            {
                stageStart = Time.Now;
                weapon.StrainUpdate();
            }
            yield return Wait.Step;
        }
    }

    /// <summary>
    /// Ends a charge without striking; a caller that wants the blow raises fightEvent first. The
    /// body's freeze is touched only if a charge was under way, so the flag must be cleared after
    /// that test, and a second call leaves the body alone.
    /// </summary>
    public void CancelStrain()
    {
        Stop(ref m_timerStrain);
        if (m_straining)
            m_physicBody.Freeze = Freeze.Rotation;
        m_straining = false;
    }

    /// <summary>The swing's attack window has opened: he keeps facing the swing.</summary>
    public void OnWeaponHit()
    {
        if (m_fighting)
            m_lockChangeFaceDirection = true;
    }

    /// <summary>The attack window has closed: a new attack may begin, and a queued one does.</summary>
    public void OnWeaponRepeat()
    {
        m_canRepeatFight = true;
        if (m_fighting)
        {
            m_lockChangeFaceDirection = false;
            UpdateFaceDirection();
        }

        // The queued press starts the next swing without leaving the fight, unless he has died or
        // been stopped meanwhile.
        if (m_bonusFight && STGameModel.hp > 0 && !m_stop)
            m_fsm.Reenter();
    }

    /// <summary>
    /// Also runs when something cuts the attack short, so it frees the speed and facing itself
    /// instead of counting on OnWeaponRepeat. A charge still held is dropped here without a blow.
    /// </summary>
    void OnFightExitState()
    {
        m_velocityXMultiplier = 1;
        m_stats.isFight = false;
        m_lockChangeFaceDirection = false;
        UpdateFaceDirection();
        CancelStrain();
        Stop(ref m_timerCombo);
        m_timerCombo = Run(ICombo());
    }

    /// <summary>A new attack soon after the last carries the combo on; later, it starts again.</summary>
    IEnumerable<Wait> ICombo()
    {
        yield return Wait.Seconds(m_timeSaveCombo);
        m_bonusFight = false;
        m_weapon?.ResetCombo();
        m_timerCombo = null;
    }

    /// <summary>
    /// On the ground the cool-down decides, in the air the counter does: with a counter of 1 he may
    /// dash once, and at 0 he is refused. A knock-back blocks both.
    /// </summary>
    void OnDash()
    {
        if (m_stop || !m_activeDash || m_ignoreVelocity)
            return;
        if (m_stats.isGround ? !m_canDash : m_airDashCounter <= 0)
            return;

        To(STPlayerState.Dash);
    }

    void OnDashEnter()
    {
        if (!m_stats.isGround)
            m_airDashCounter--;
        m_stats.Dash();

        // The cool-down of an earlier dash must not cut this one's short.
        Stop(ref m_timerDashRefresh);
        Stop(ref m_timerDash);
        m_timerDash = Run(IDash());
    }

    /// <summary>
    /// Holds him level at the starting height until the time is up or m_dashing is cleared.
    /// </summary>
    IEnumerable<Wait> IDash()
    {
        m_canDash = false;
        var start = Time.Now;
        m_baseVelocX = m_faceDirection * m_dashSpeed;
        m_physicBody.VelocityY = 0;
        var height = m_physicBody.Position.Y;

        while (Time.Now - start < m_dashTimeDuration && m_dashing)
        {
            m_physicBody.VelocityY = 0;
            if (m_physicBody.Position.Y < height)
                m_physicBody.Position = m_physicBody.Position with { Y = height };
            yield return Wait.Step;
        }

        // Forgotten before the state changes, since OnDashExit stops whatever m_timerDash holds,
        // and that would be this very routine.
        m_timerDash = null;
        // Only a dash that gets to its end here gives an air jump; one whose routine is stopped
        // does not.
        m_airJumpCounter = 1;
        To(STPlayerState.Other);
    }

    /// <summary>
    /// A direction still held takes over from the dash speed; without one he would keep sliding, so
    /// the speed is zeroed. The cool-down counts from the end of the dash, not from its start.
    /// </summary>
    void OnDashExit()
    {
        Stop(ref m_timerDash);
        m_stats.isDash = false;
        if (m_moveInput != MoveDirection.None)
        {
            m_moveDirection = m_moveInput;
            UpdateMove(true);
        }
        else
        {
            m_baseVelocX = 0;
            m_stats.speedX = 0;
        }
        m_timerDashRefresh = After(Wait.Seconds(m_dashTimeIdle), () => m_canDash = true);
    }

    /// <summary>A pickup gives back both dashes, and a dash under way starts again at full length.</summary>
    public void RenewDash()
    {
        m_canDash = true;
        m_airDashCounter = 1;
        Stop(ref m_timerDash);
        if (m_dashing)
            m_fsm.Reenter();
    }

    /// <summary>
    /// Checked only when a dash is asked for, so switching it off does not end one under way.
    /// </summary>
    public void OnActivateDash(bool toActive) => m_activeDash = toActive;

    /// <summary>The hurt animation has begun: he is thrown away from whoever struck him.</summary>
    public void OnHitStart()
    {
        if (Maths.Approximately(m_baseKnockbackStrength, 0))
            m_physicBody.Velocity = Vector2.Zero;
        else if (m_hitCache?.attacker is { } attacker)
            Knockback(attacker.Position, m_baseKnockbackStrength * m_hitCache.push, m_baseKnockbackTime);
    }

    /// <summary>A swing struck a wall: he springs back from it.</summary>
    public void WallKnockback() =>
        Knockback(
            m_physicBody.Position with
            {
                X = m_physicBody.Position.X + m_faceDirection,
            },
            m_wallKnockbackStrength,
            m_wallKnockbackTime
        );

    /// <summary>
    /// Throws him away from the source and upwards at a fixed slope. The direction (1, 0.5) is
    /// normalised to about (0.89, 0.45), so a strength of 10 gives a velocity of about (8.9, 4.5).
    /// From a source at the same X he goes left.
    /// </summary>
    public void Knockback(Vector2 sourcePosition, float knockbackStrength, float time)
    {
        var sign = Transform.Position.X > sourcePosition.X ? 1 : -1;
        var direction = new Vector2(sign, 0.5f);
        direction = direction.Length() > 0.00001f ? Vector2.Normalize(direction) : Vector2.Zero;
        m_physicBody.Velocity = direction * knockbackStrength;
        // A newer knock-back replaces the older timer, which would otherwise end the new one
        // early.
        Stop(ref m_timerIgnoreVelocity);
        m_timerIgnoreVelocity = Run(IIgnoreVelocity(time));
    }

    IEnumerable<Wait> IIgnoreVelocity(float time)
    {
        if (Maths.Approximately(time, 0))
        {
            yield return Wait.EndOfFrame;
            m_timerIgnoreVelocity = null;
            yield break;
        }

        m_ignoreVelocity = true;
        yield return Wait.Seconds(time);
        m_ignoreVelocity = false;
        m_timerIgnoreVelocity = null;
    }
}
