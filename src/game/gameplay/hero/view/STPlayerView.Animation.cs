/*
 * Turns weapon requests into skeleton clips, and turns the skeleton's named events and the
 * animator's state changes into sounds, effects and messages. A swing runs from OnFight, through
 * the events in its clip, to the Completed callback that ends the Fight state; a hurt ends when
 * the animator leaves "Hurt-1". Messages such as "OnFlip" and "OnSlideStart" reach the controller
 * by method name, so both sides must keep the same spelling. The dash routine and the slide sound
 * are held in fields, because entering a state starts them and leaving it must stop them.
 */
namespace Quib.Game;

// What the weapon asks to be played, and what the skeleton's events and the animator's states set off.
public sealed partial class STPlayerView
{
    void OnStrain()
    {
        if (m_currentWeapon is { strainAnimation: { Length: > 0 } clip })
            m_skeleton.Play(clip, loop: true);
    }

    void OnFight()
    {
        if (m_currentWeapon is not { fightAnimation: { Length: > 0 } clip })
            return;

        var entry = m_skeleton.Play(clip);
        // The full-strain clip runs on STRAIN_TRACK, so starting the swing on the default track
        // does not replace it; it has to be faded out separately.
        CancelStrain();
        // The end of the swing is the end of the attack.
        entry.Completed += () => EndOf(STPlayerState.Fight);
    }

    void OnStrainFull()
    {
        if (m_currentWeapon is { strainFullAnimation: { Length: > 0 } clip })
            m_skeleton.Play(clip, track: STRAIN_TRACK);
    }

    void CancelStrain() => m_skeleton.FadeOut(STRAIN_TRACK, STRAIN_FADE);

    void OnSkeletonEvent(TrackEntry entry, string name)
    {
        switch (name)
        {
            case "attack":
                m_currentWeapon?.StartHit();
                Object.Send("OnWeaponHit");
                break;
            case "repeat":
                // Ends the hitting that "attack" began, before listeners hear of the repeat.
                if (m_currentWeapon is { } weapon)
                    weapon.canHit = false;
                if (m_activeSoundFight)
                    PlayFightVoice();
                Object.Send("OnWeaponRepeat");
                break;
            case "idle_freeze":
                Run(IHit());
                break;
            case "foot_step":
                Play(m_soundFootStep);
                break;
            case "fx_attack":
                Run(ISlowMotion());
                break;
            case "shake":
                GameController.ShakeCamera();
                break;
        }
    }

    void PlayFightVoice()
    {
        // A missing loader, config or skin gives null, which the list pattern rejects along with
        // an empty list, so Pick has at least one voice.
        var voices = ConfigLoader.instance?.config?.GetSkin(MainModel.CurrentSkin)?.fightVoices;
        if (voices is [_, ..])
            Play(Dice.Cosmetic.Pick(voices));
    }

    void OnSkeletonComplete(TrackEntry entry)
    {
        // Matched on the clip's name, so the level restarts or completes only once the death or
        // win clip has played through.
        if (entry.Name == "dead")
            GameController.RestartLevel();
        else if (entry.Name == "win")
            GameController.CompleteLevel();
    }

    public void OnStateEnter(string state)
    {
        switch (state)
        {
            case "Hurt-1":
                GameController.ShakeCamera();
                Object.Send("OnHitStart");
                break;
            case "Dash":
                Play(m_clipDash);
                if (m_animator.GetBool(STPlayerStats.M_VARIABLE_IS_GROUND) && m_fxDash is not null)
                    m_fxDash.Active = true;
                m_timerDash?.Stop();
                m_timerDash = Run(IDash());
                break;
            case "Run":
                // Picked once per entry into Run, so every "foot_step" until the next entry plays
                // the same clip.
                if (m_clipFootSteps is [_, ..])
                    m_soundFootStep = Dice.Cosmetic.Pick(m_clipFootSteps);
                // While this is true, the controller's OnMove leaves the facing of a mid-run turn
                // to the exit of "Run-Flip".
                m_stats.isMove = true;
                break;
            case "Land":
                Play(m_clipLand);
                Leave(m_fxLand, Transform.Position);
                break;
            case "Slide":
                // Overwriting the field would lose the only handle to a slide sound still playing.
                StopSlideSound();
                m_soundSlide = m_clipSlide is null ? null : SoundManager.PlaySound(m_clipSlide, true, false, false);
                Object.Send("OnSlideStart");
                break;
            case "Dead":
                Play(m_clipDead);
                Dead();
                break;
            case "Finish":
                Play(m_clipFinish);
                break;
        }
    }

    public void OnStateExit(string state)
    {
        switch (state)
        {
            case "Fight":
                if (m_currentWeapon is { } weapon)
                    weapon.canHit = false;
                CancelStrain();
                break;
            case "Hurt-1":
                EndOf(STPlayerState.Hurt);
                break;
            case "Dash":
                StopDashTrail();
                break;
            case "Run-Flip":
                Object.Send("OnFlip");
                break;
            case "Run":
                m_stats.isMove = false;
                break;
            case "Slide":
                StopSlideSound();
                break;
        }
    }

    IEnumerable<Wait> IDash()
    {
        yield return Wait.Seconds(0.1f);
        if (m_ghost is not null)
            m_ghost.Emitting = true;
    }

    void StopDashTrail()
    {
        // A dash shorter than IDash's 0.1 second wait would otherwise switch the ghost on after it
        // had ended.
        m_timerDash?.Stop();
        m_timerDash = null;
        if (m_ghost is not null)
            m_ghost.Emitting = false;
        if (m_fxDash is not null)
            m_fxDash.Active = false;
    }

    // A hero taken away in the middle of a slide, as when the level is left, takes its sound with him.
    protected override void OnDestroy() => StopSlideSound();

    void StopSlideSound()
    {
        m_soundSlide?.Destroy();
        m_soundSlide = null;
    }

    void Dead()
    {
        // Stopped routines never reach their last steps, so the colour and the dash effects are
        // reset by hand below.
        StopAllRoutines();
        m_skeleton.Color = Color.White;
        StopDashTrail();
        LeaveHitSpark();
    }

    /// <summary>A spark between the hero and whatever last struck him.</summary>
    void LeaveHitSpark()
    {
        // The attacker may be gone by now, and then no spark is left; with attacker at x 4 and
        // hero at x 2 it appears at x 3.
        if (m_hitCache?.attacker is { } attacker && attacker.Exists)
            Leave(m_fxHit, (attacker.Position + Transform.Position) / 2);
    }
}
