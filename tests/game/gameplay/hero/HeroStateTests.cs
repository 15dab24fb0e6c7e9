/*
 * Hurts, kills, revives, stops and teleports the hero and checks which state he is left in and
 * when he obeys input again. Hits go through STGameController with an attacker placed to one side,
 * which decides the direction of the throw. A hurt leaves him immune for a while, so a test that
 * needs a second hit to land waits the immunity out or lifts it. Revival is raised as an event,
 * and a listener on the swing view counts when control comes back.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class HeroStateTests : HeroTest
{
    readonly SwingView m_view;

    public HeroStateTests() => m_view = Hero.Add<SwingView>();

    int m_resumed;

    bool Blinking => Animator.GetBool(STPlayerStats.M_VARIABLE_IS_BLINK);

    /// <summary>
    /// Only the attacker's x and the damage vary: an attacker at -1 stands to the left of the hero
    /// at his start and throws him right.
    /// </summary>
    static DamageDealerInfo HitFrom(float x, int damage) =>
        new()
        {
            damage = damage,
            attacker = new SceneObject("monster") { Transform = { Position = new(x, 0) } }.Transform,
        };

    [Fact]
    public void A_hit_throws_him_away_and_he_blinks_immune_for_1_5_s_from_the_end_of_his_hurt()
    {
        STGameController.HitPlayer(HitFrom(-1, 30));
        Assert.Equal((STPlayerState.Hurt, 170), (State, STGameModel.hp));
        RunFrames(2);
        Assert.True(Body.VelocityX > 0 && Body.VelocityY > 0, $"thrown at {Body.Velocity}");

        STGameController.HitPlayer(HitFrom(-1, 30));
        Assert.Equal(170, STGameModel.hp);

        // In game time: the hit-stop holds the world still for a moment of the hurt's real length.
        var hurtStart = Time.Now;
        RunUntil(() => State == STPlayerState.Other);
        var hurt = Time.Now - hurtStart;
        RunFrames(2);
        Assert.True(Blinking && STGameModel.immunity);
        // RunUntil gives the number of frames, and times the step that is seconds. Two frames have
        // gone before the count, so the range ends at 1.5 and allows a little less.
        var blink = RunUntil(() => !STGameModel.immunity) * Time.Step;
        Assert.InRange(hurt, SwingView.HurtLength - 0.05f, SwingView.HurtLength + 0.05f);
        Assert.InRange(blink, 1.45f, 1.5f);
        Assert.False(Blinking);
    }

    [Fact]
    public void A_lighter_push_throws_him_its_share_as_hard_and_none_leaves_him_standing()
    {
        var thrown = new List<float>();
        foreach (var push in (float[])[1, 0.3f, 0])
        {
            var hit = HitFrom(-1, 10);
            hit.push = push;
            STGameController.HitPlayer(hit);
            RunFrames(2);
            thrown.Add(Body.VelocityX);
            // Without this wait the next push would meet his immunity and leave him unmoved.
            RunUntil(() => !STGameModel.immunity);
        }
        Assert.True(thrown[0] > 8, $"thrown at {thrown[0]}");
        Assert.Equal(0.3f * thrown[0], thrown[1], 0.5f);
        Assert.Equal(0, thrown[2], 0.01f);
    }

    [Fact]
    public void An_attacker_right_above_him_throws_him_left()
    {
        // With no side to choose from, equal x counts as an attacker on the right.
        STGameController.HitPlayer(HitFrom(Feet.X, 10));
        RunFrames(2);
        Assert.True(Body.VelocityX < 0);
    }

    [Fact]
    public void After_a_hurt_he_stands_still_until_a_direction_is_pressed_again()
    {
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.3f);
        STGameController.HitPlayer(HitFrom(Feet.X + 1, 10));
        RunFrames(2);
        Stage.Input.SetKey(Key.Right, held: false);
        RunUntil(() => State == STPlayerState.Other);
        RunSeconds(0.5f);
        Assert.Equal(0, Body.VelocityX, 3);

        Press(Key.Left);
        RunFrames(2);
        Assert.Equal(-9, Body.VelocityX, 3);
    }

    [Fact]
    public void A_lethal_hit_locks_him_dead_and_even_one_while_hurt_does()
    {
        STGameController.HitPlayer(HitFrom(-1, 30));
        RunFrames(3);
        // Immunity from the first hit would swallow the second, so it is lifted to let a lethal
        // one land while he is hurt.
        STGameController.UpdatePlayerImmunity(false, false);
        STGameController.HitPlayer(HitFrom(-1, 500));

        // Health ends at -1, not at 170 - 500 = -330.
        Assert.Equal((STPlayerState.Lock, -1), (State, STGameModel.hp));
        Assert.True(Animator.GetBool(STPlayerStats.M_VARIABLE_IS_DEAD));
        Tap(Key.Space);
        Tap(Key.S);
        Assert.Equal(STPlayerState.Lock, State);
        RunSeconds(3);
        Assert.True(STGameModel.immunity, "a dead hero stays immune until he revives");

        // The end of a clip asks for the free state; only a revival may give it to the dead.
        GameUtils.Transition(Stats.fsm, STPlayerState.Other);
        Assert.Equal(STPlayerState.Lock, State);
    }

    [Fact]
    public void A_first_lethal_hit_plays_no_hurt_and_revival_gives_input_back_once_he_stands()
    {
        Body.Position = new(0, 4);
        RunFrames();
        STGameController.HitPlayer(HitFrom(-1, 500));
        Assert.Equal(STPlayerState.Lock, State);
        Assert.False(Animator.GetBool(STPlayerStats.M_VARIABLE_IS_HURT));

        m_view.Listen(GameController.resumePlayerEvent, () => m_resumed++);
        // Lifted into the air again so that revival and landing are apart: the state is free at
        // once, but the resume event waits until he stands, and comes just once.
        Body.Position = new(0, 4);
        GameController.loadSavePointEvent.Raise(null);
        Assert.Equal((STPlayerState.Other, 0), (State, m_resumed));
        RunUntil(() => Stats.isGround);
        RunSeconds(0.5f);
        Assert.Equal(1, m_resumed);
    }

    [Fact]
    public void An_arrow_pressed_while_he_lay_dead_turns_him_once_he_is_back_and_he_strikes_that_way()
    {
        Press(Key.Left);
        RunSeconds(0.3f);
        STGameController.HitPlayer(HitFrom(Feet.X + 1, 500));
        // Control is stopped before the arrows change, so the turn must come from the key found
        // held when control returns, without a new press.
        GameController.StopPlayer(false);
        Release(Key.Left);
        Press(Key.Right);

        m_view.Listen(GameController.resumePlayerEvent, () => m_resumed++);
        GameController.loadSavePointEvent.Raise(null);
        RunUntil(() => m_resumed == 1);
        RunFrames(2);
        Tap(Key.S);
        Assert.Equal((STPlayerState.Fight, 1f), (State, Hero.Transform.LocalScale.X));
        Assert.True(Body.VelocityX > 0, $"moving at {Body.Velocity}");
    }

    [Fact]
    public void A_finish_in_the_air_stops_him_at_once_and_plays_the_win_only_on_landing()
    {
        Stage.Input.SetKey(Key.Right, held: true);
        Tap(Key.Space);
        RunFrames(5);
        GameController.finishEvent.Raise(Feet, Feet);
        Assert.Equal(STPlayerState.Lock, State);
        // Checked without running a frame: the finish itself takes his speed away, though Right is
        // still held.
        Assert.Equal(0, Body.VelocityX);

        RunFrames(5);
        Assert.False(Animator.GetBool(STPlayerStats.M_VARIABLE_IS_FINISH));
        RunUntil(() => Animator.GetBool(STPlayerStats.M_VARIABLE_IS_FINISH));
        Assert.True(Stats.isGround);
        Assert.InRange(Feet.Y, 0, 0.1f);
    }

    [Fact]
    public void A_teleport_holds_him_until_the_curtain_has_closed_then_he_stands_at_the_destination()
    {
        Stage.Input.SetKey(Key.Right, held: true);
        RunSeconds(0.2f);
        var from = Feet;
        GameController.Teleport(new(-20, 0.05f));
        RunSeconds(0.5f);
        Assert.Equal(from, Feet);

        // Closing the curtain is what moves him; until then he has stayed put for half a second
        // with Right held. The key stays down one frame more, and the range leaves room for that
        // short run.
        GameController.MaskTeleClosed(new(-20, 0.05f));
        RunFrames();
        Stage.Input.SetKey(Key.Right, held: false);
        RunSeconds(0.3f);
        Assert.InRange(Feet.X, -20.2f, -19.5f);
        Assert.True(Stats.isGround);
    }
}
