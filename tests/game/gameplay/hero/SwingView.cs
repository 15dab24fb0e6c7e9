using Quib.Game;

namespace Quib.Tests;

/// <summary>
/// Stands in for the hero's view, with the pacing of a plain swing: the attack window opens 0.1 s into it and closes
/// at 0.25 s, and the swing ends at 0.4 s. A hurt reaction throws him back at once and ends after 0.3 s.
/// </summary>
sealed class SwingView : Component
{
    public const float Open = 0.1f;
    public const float Close = 0.25f;
    public const float Length = 0.4f;
    public const float HurtLength = 0.3f;

    Routine? m_swing;

    public int Swings { get; private set; }

    STPlayerStats Stats => Object.Require<STPlayerStats>();

    public void Hold(Weapon weapon) => Listen(weapon.fightEvent, OnFight);

    protected override void OnCreate() => Listen(STGameController.hitPlayerEvent, _ => Run(Hurt()));

    void OnFight()
    {
        Swings++;
        m_swing?.Stop();
        m_swing = Run(Swing());
    }

    IEnumerable<Wait> Swing()
    {
        yield return Wait.Seconds(Open);
        Object.Send("OnWeaponHit");
        yield return Wait.Seconds(Close - Open);
        Object.Send("OnWeaponRepeat");
        yield return Wait.Seconds(Length - Close);
        EndOf(STPlayerState.Fight);
    }

    IEnumerable<Wait> Hurt()
    {
        yield return Wait.Frame;
        if (Stats.fsm.Current != STPlayerState.Hurt)
            yield break;

        Object.Send("OnHitStart");
        yield return Wait.Seconds(HurtLength);
        EndOf(STPlayerState.Hurt);
    }

    void EndOf(STPlayerState state)
    {
        if (Stats.fsm.Current == state)
            GameUtils.Transition(Stats.fsm, STPlayerState.Other);
    }
}

/// <summary>A weapon of three combo steps.</summary>
sealed class Blade : Weapon { }
