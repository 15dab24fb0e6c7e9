namespace Quib.Game;

// The state machine, and being hurt, dying, reviving, finishing and blinking.
public sealed partial class STPlayerController
{
    /// <summary>Seconds the hero blinks, immune, after a hit or a revival.</summary>
    const float IMMUNITY_BLINK_TIME = 1.5f;

    /// <summary>
    /// The only way out of <see cref="STPlayerState.Lock"/>. It has a name of its own, so that the end of an attack or
    /// of a hurt, which asks for <see cref="STPlayerState.Other"/>, cannot bring a dead or finished hero back.
    /// </summary>
    const string REVIVE = "Revive";

    void BuildStates()
    {
        var builder = new StateMachineBuilder<STPlayerState>();
        Declare(
            STPlayerState.Other,
            OnFsmEnter,
            STPlayerState.Fight,
            STPlayerState.Hurt,
            STPlayerState.Dash,
            STPlayerState.Lock
        );
        Declare(STPlayerState.Fight, OnFsmFightEnter, STPlayerState.Other, STPlayerState.Hurt, STPlayerState.Lock);
        Declare(STPlayerState.Hurt, OnFsmHurtEnter, STPlayerState.Other, STPlayerState.Lock);
        Declare(STPlayerState.Dash, OnFsmEnter, STPlayerState.Other, STPlayerState.Hurt, STPlayerState.Lock);
        builder.State(STPlayerState.Lock).OnEnter(OnFsmEnter).OnExit(OnFsmExit).Transition(REVIVE, STPlayerState.Other);
        m_stats.fsm = builder.Build(STPlayerState.Other);

        void Declare(STPlayerState state, Action<STPlayerState> enter, params STPlayerState[] targets)
        {
            var built = builder.State(state).OnEnter(enter).OnExit(OnFsmExit);
            foreach (var target in targets)
                GameUtils.SetTransition(built, target);
        }
    }

    void To(STPlayerState state) => GameUtils.Transition(m_fsm, state);

    void OnFsmEnter(STPlayerState state)
    {
        Log.Debug($"State Enter - {state}");
        switch (state)
        {
            case STPlayerState.Lock:
                m_baseVelocX = 0;
                m_physicBody.VelocityX = 0;
                break;
            case STPlayerState.Dash:
                OnDashEnter();
                break;
            case STPlayerState.Other:
                m_canRepeatFight = true;
                break;
        }
    }

    void OnFsmExit(STPlayerState state)
    {
        Log.Debug($"State Exit - {state}");
        switch (state)
        {
            case STPlayerState.Hurt:
                m_stats.isHurt = false;
                m_moveDirection = MoveDirection.None;
                // Whatever was held when the hit came must be pressed anew, or he would run on by himself.
                m_baseVelocX = 0;
                m_stats.speedX = 0;
                break;
            case STPlayerState.Fight:
                OnFightExitState();
                break;
            case STPlayerState.Dash:
                OnDashExit();
                break;
        }
    }

    void OnHurt(DamageDealerInfo info)
    {
        if (m_stop)
            return;

        m_hitCache = info;
        if (m_hurting)
        {
            // A second hit can only get through once the first's immunity has gone, and it must not leave him
            // standing at 0.
            if (m_isDead)
                OnDead();
            return;
        }
        To(STPlayerState.Hurt);
    }

    void OnFsmHurtEnter(STPlayerState state)
    {
        CancelStrain();
        m_bonusFight = false;
        m_weapon?.ResetCombo();
        if (m_isDead)
            OnDead();
        else
            m_stats.Hurt();
    }

    void OnDead()
    {
        m_stats.Dead();
        m_baseVelocX = 0;
        m_extendVelocityX = 0;
        CancelStrain();
        Stop(ref m_timerImmunity);
        To(STPlayerState.Lock);
    }

    void OnRevive(Vector2? savePoint)
    {
        m_canDash = true;
        m_baseVelocX = 0;
        m_extendVelocityX = 0;
        m_moveDirection = MoveDirection.None;
        m_stats.isDead = false;
        Run(IRevive());
        if (m_stop)
            m_fsm.Fire(REVIVE);
        else
            To(STPlayerState.Other);
    }

    IEnumerable<Wait> IRevive()
    {
        while (!m_stats.isGround)
            yield return Wait.EndOfFrame;
        GameController.ResumePlayer();
    }

    void OnFinish(Vector2 startFinishPoint, Vector2 finishPoint)
    {
        To(STPlayerState.Lock);
        m_stats.Finish();
        Run(IFinish());
    }

    IEnumerable<Wait> IFinish()
    {
        m_physicBody.VelocityX = 0;
        while (!m_stats.isGround)
            yield return Wait.EndOfFrame;
        m_stats.isFinish = true;
    }

    /// <summary>Held still while the curtain covers the move.</summary>
    void OnTeleport(Vector2 destination) => m_physicBody.Freeze = Freeze.All;

    void OnMaskTeleClosed(Vector2 destination)
    {
        m_physicBody.Position = destination;
        m_physicBody.Freeze = Freeze.Rotation;
    }

    void OnImmunity(bool active, bool fromHit)
    {
        if (m_stop)
            return;

        Stop(ref m_timerImmunity);
        if (active)
            m_timerImmunity = Run(IImmunity(fromHit));
    }

    /// <summary>After a hit the blink waits for the hurt reaction to begin and end; after a revival it starts at once.</summary>
    IEnumerable<Wait> IImmunity(bool fromHit)
    {
        while (m_hurting || fromHit)
        {
            if (m_hurting)
                fromHit = false;
            yield return Wait.EndOfFrame;
        }

        // A dead hero stays immune until he revives.
        if (m_stop)
        {
            m_timerImmunity = null;
            yield break;
        }

        m_stats.isBlink = true;
        yield return Wait.Seconds(IMMUNITY_BLINK_TIME);
        m_stats.isBlink = false;
        m_timerImmunity = null;
        STGameController.UpdatePlayerImmunity(false, false);
    }
}
