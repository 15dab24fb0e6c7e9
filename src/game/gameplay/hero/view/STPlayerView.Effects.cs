namespace Quib.Game;

// Jump dust, strike sparks, and the changes to the game's speed: hit-stop and slow motion.
public sealed partial class STPlayerView
{
    /// <summary>0 for a jump from the ground, 1 for one in the air.</summary>
    public void OnJumpView(int index)
    {
        switch (index)
        {
            case 0:
                Play(m_clipJumpGround);
                Run(IFXJump("jump"));
                break;
            case 1:
                Play(m_clipJumpAir);
                Run(IFXJump("jump_double"));
                break;
        }
    }

    IEnumerable<Wait> IFXJump(string clip)
    {
        if (m_fxJump is null)
            yield break;

        var dust = m_fxJump.Spawn(Object);
        dust.SetParent(m_stats.parent, keepWorldPose: true);
        yield return Wait.EndOfFrame;
        if (!dust.Exists || dust.Get<Skeleton>() is not { } skeleton)
            yield break;

        skeleton.Play(clip).Completed += dust.Destroy;
    }

    public void OnBeatCritical() => Leave(m_fxCritical, m_hitPosition.Position);

    public void OnBeatNormal() => Leave(m_fxCritical, m_hitPosition.Position);

    public void OnBeatWall()
    {
        Play(m_clipFightWall);
        Leave(m_fxHitWall, m_hitPosition.Position);
    }

    /// <summary>A level object gives the dash back: the moment is held in slow motion.</summary>
    public void OnDashContinue()
    {
        m_timerDashSlowMotion?.Stop();
        m_timerDashSlowMotion = Run(IDashSlowMotion());
        if (m_dashShakeForce != Vector2.Zero)
            GameController.VibrateCustom(m_dashShakeForce, 0.4f);
    }

    IEnumerable<Wait> IHit()
    {
        Play(m_clipHitEffect, unpause: true);
        LeaveHitSpark();
        yield return Wait.EndOfFrame;
        try
        {
            GameSpeed.Set(0);
            yield return Wait.RealSeconds(M_HIT_TIME_FREEZE);
        }
        finally
        {
            GameSpeed.Restore();
        }
        Play(m_clipHitVoice);
    }

    IEnumerable<Wait> ISlowMotion()
    {
        try
        {
            GameSpeed.Set(0.05f);
            yield return Wait.RealSeconds(m_slowMotionFightTime);
        }
        finally
        {
            // A hit-stop or a critical freeze that began meanwhile gives the speed back itself when it ends.
            if (!Maths.Approximately(Time.Scale, 0))
                GameSpeed.Restore();
        }
    }

    IEnumerable<Wait> IDashSlowMotion()
    {
        if (Maths.Approximately(m_slowMotionDashTime, 0))
            yield break;

        try
        {
            GameSpeed.Set(0.2f);
            yield return Wait.RealSeconds(m_slowMotionDashTime);
        }
        finally
        {
            GameSpeed.Restore();
            m_timerDashSlowMotion = null;
        }
    }
}
