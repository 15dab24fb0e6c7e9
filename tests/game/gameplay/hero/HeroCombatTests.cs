/*
 * Plays the hero's attacks, dashes and charges through key presses and checks his state, motion
 * and number of swings. The constructor adds the swing view before equipping a blade, because
 * Equip hands the weapon to that view as well as to the hero's stats. Tests that need other weapon
 * settings equip a further blade, which takes the place of the first. Waits are written against
 * the swing view's Open and Close times or as seconds close to a limit, so changing a timing in
 * the game means checking them here.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class HeroCombatTests : HeroTest
{
    readonly SwingView m_view;
    readonly Blade m_blade;

    public HeroCombatTests()
    {
        m_view = Hero.Add<SwingView>();
        m_blade = Equip(weapon => weapon.weaponCombos = [new(), new(), new()]);
    }

    [Fact]
    public void Presses_during_a_swing_queue_one_more_and_a_press_after_its_window_starts_one_at_once()
    {
        Tap(Key.S);
        Assert.Equal((STPlayerState.Fight, 0, 1), (State, m_blade.comboIndex, m_view.Swings));
        // The presses come once Open is reached. Three of them give only one more swing, which has
        // begun by Close, as step 1 and the count of two show.
        RunSeconds(SwingView.Open);
        for (var i = 0; i < 3; i++)
            Tap(Key.S);
        RunSeconds(SwingView.Close - SwingView.Open);
        Assert.Equal((1, 2), (m_blade.comboIndex, m_view.Swings));

        RunSeconds(SwingView.Close + 0.02f);
        Tap(Key.S);
        Assert.Equal((2, 3), (m_blade.comboIndex, m_view.Swings));

        RunUntil(() => State == STPlayerState.Other);
        Assert.Equal(3, m_view.Swings);
    }

    [Fact]
    public void At_the_last_step_an_early_press_is_not_queued_and_the_next_swing_wraps_to_the_first()
    {
        // Each wait outlasts the Close of any swing before it, so the three taps play steps 0, 1
        // and 2 without queuing.
        for (var step = 0; step < 3; step++)
        {
            RunSeconds(SwingView.Close + 0.02f);
            Tap(Key.S);
        }
        Assert.Equal(2, m_blade.comboIndex);

        RunSeconds(0.05f);
        Tap(Key.S);
        RunUntil(() => State == STPlayerState.Other);
        Assert.Equal(3, m_view.Swings);

        Tap(Key.S);
        Assert.Equal(0, m_blade.comboIndex);
    }

    /// <summary>
    /// The pause runs from the end of the swing: 0.9 seconds keeps the combo and gives step 1, 1.1
    /// drops it back to step 0.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 1)]
    [InlineData(1.1f, 0)]
    public void A_combo_outlasts_a_pause_of_less_than_a_second(float pause, int step)
    {
        Tap(Key.S);
        RunUntil(() => State == STPlayerState.Other);
        RunSeconds(pause);
        Tap(Key.S);
        Assert.Equal(step, m_blade.comboIndex);
    }

    [Fact]
    public void He_moves_at_a_fifth_of_his_speed_while_he_swings()
    {
        Stage.Input.SetKey(Key.Left, held: true);
        RunSeconds(0.2f);
        Tap(Key.S);
        RunFrames(2);
        Assert.Equal(-9 * 0.2f, Body.VelocityX, 3);
        RunUntil(() => State == STPlayerState.Other);
        RunFrames(2);
        Assert.Equal(-9, Body.VelocityX, 3);
    }

    [Fact]
    public void A_dash_covers_10_units_level_in_the_air_and_once_a_second_on_the_ground()
    {
        Tap(Key.Left);
        Tap(Key.Space);
        RunUntil(() => Body.VelocityY <= 0);
        Press(Key.D);
        // Distance is sampled on each frame that is still a dash, so the last value kept is that
        // of the dash alone and not of the fall after it.
        var (from, travelled) = (Feet, 0f);
        Assert.Equal(STPlayerState.Dash, State);
        RunUntil(() =>
        {
            if (State != STPlayerState.Dash)
                return true;
            Assert.InRange(Feet.Y, from.Y - 0.02f, from.Y + 0.02f);
            travelled = from.X - Feet.X;
            return false;
        });
        Assert.InRange(travelled, 9.6f, 10.2f);
        Release(Key.D);

        // One dash in the air, but the air jump is back.
        Tap(Key.D);
        Assert.Equal(STPlayerState.Other, State);
        Tap(Key.Space);
        Assert.True(Body.VelocityY > 0);
        HighestUntilLanded();

        // Any dash, in the air too, holds the next one on the ground back for a second.
        RunSeconds(1);
        Tap(Key.D);
        Assert.Equal(STPlayerState.Dash, State);
        RunUntil(() => State != STPlayerState.Dash);
        // Counted from the end of the dash, 0.9 seconds is too soon and 1.05 is enough.
        RunSeconds(0.9f);
        Tap(Key.D);
        Assert.Equal(STPlayerState.Other, State);
        RunSeconds(0.15f);
        Tap(Key.D);
        Assert.Equal(STPlayerState.Dash, State);
    }

    [Fact]
    public void A_jump_ends_a_dash_and_a_dash_pickup_restarts_it_at_full_length()
    {
        Tap(Key.Left);
        Tap(Key.D);
        RunSeconds(0.3f);
        Hero.Send("RenewDash");
        // Measured from 0.3 seconds into the dash: one that was not renewed would fall short of 10
        // units from here.
        var from = Feet.X;
        RunUntil(() => State != STPlayerState.Dash);
        Assert.InRange(from - Feet.X, 9.6f, 10.2f);

        Hero.Send("RenewDash");
        Tap(Key.D);
        Tap(Key.Space);
        Assert.Equal(STPlayerState.Other, State);
        Assert.True(Body.VelocityY > 0);
    }

    [Fact]
    public void Without_the_first_boss_beaten_he_does_not_dash()
    {
        Hero.Send("OnActivateDash", false);
        Tap(Key.D);
        Assert.Equal(STPlayerState.Other, State);
    }

    [Fact]
    public void A_held_charge_climbs_its_stages_on_time_and_letting_go_strikes_at_the_stage_reached()
    {
        var charge = Equip(weapon =>
        {
            weapon.hasStrain = true;
            weapon.weaponSkills = [new() { strainTime = 0.3f }, new() { strainTime = 0.3f }, new()];
        });
        var (charges, fulls) = (0, 0);
        m_view.Listen(charge.strainEvent, () => charges++);
        m_view.Listen(charge.strainFullEvent, () => fulls++);

        Press(Key.S);
        Assert.Equal((STPlayerState.Fight, 1, 0), (State, charges, m_view.Swings));
        List<int> stages = [];
        for (var i = 0; i < 4; i++)
        {
            RunSeconds(0.2f);
            stages.Add(charge.strainIndex);
        }
        // Sampled at 0.2, 0.4, 0.6 and 0.8 seconds. The first stage lasts 0.3 and the second
        // another 0.3, so 0.4 reads 1, 0.6 has not yet passed the second limit and 0.8 reads 2.
        Assert.Equal([0, 1, 1, 2], stages);
        // Holding on at the last stage neither climbs further nor raises the full event again, and
        // no swing comes before the release.
        RunSeconds(0.5f);
        Assert.Equal((2, 1, 0), (charge.strainIndex, fulls, m_view.Swings));

        Release(Key.S);
        Assert.Equal((1, 2), (m_view.Swings, charge.strainIndex));
        RunUntil(() => State == STPlayerState.Other);

        // A tap strikes at once at the first stage.
        Tap(Key.S);
        Assert.Equal((2, 0), (m_view.Swings, charge.strainIndex));
    }

    [Fact]
    public void A_hit_while_charging_cancels_the_charge_without_a_strike()
    {
        Equip(weapon =>
        {
            weapon.hasStrain = true;
            weapon.weaponSkills = [new() { strainTime = 0.3f }, new()];
        });
        Press(Key.S);
        RunSeconds(0.2f);
        STGameController.HitPlayer(new() { damage = 10, attacker = Hero.Transform });
        Release(Key.S);
        RunUntil(() => State == STPlayerState.Other);
        Assert.Equal(0, m_view.Swings);
    }

    [Fact]
    public void An_attack_in_the_air_holds_him_up_once_a_flight()
    {
        Equip(weapon => weapon.freezeTime = 0.3f);
        Tap(Key.Space);
        RunUntil(() => Body.VelocityY < -2);
        Press(Key.S);
        var height = Feet.Y;
        RunSeconds(0.25f);
        Assert.InRange(Feet.Y, height - 0.02f, height + 0.02f);
        // This makes 0.55 seconds since the press, leaving about 0.25 of falling after the 0.3 of
        // hover.
        RunSeconds(0.3f);
        Assert.True(Feet.Y < height - 0.3f, "falls once the hover is over");
        Release(Key.S);

        RunUntil(() => State == STPlayerState.Other);
        Tap(Key.S);
        height = Feet.Y;
        RunSeconds(0.1f);
        Assert.True(Feet.Y < height - 0.1f, "one hover a flight");
    }

    [Fact]
    public void Striking_a_wall_throws_him_back_against_his_facing_for_a_moment()
    {
        Hero.Send("WallKnockback");
        RunFrames();
        Assert.True(Body.VelocityX < -8, $"thrown at {Body.Velocity}");
        RunSeconds(0.15f);
        Assert.Equal(0, Body.VelocityX, 3);
    }

    [Fact]
    public void A_hit_cuts_a_dash_short_and_fighting_cannot_begin_while_dashing()
    {
        Tap(Key.Left);
        Tap(Key.D);
        Tap(Key.S);
        Assert.Equal(STPlayerState.Dash, State);

        STGameController.HitPlayer(new() { damage = 10, attacker = Hero.Transform });
        Assert.Equal(STPlayerState.Hurt, State);
    }

    [Fact]
    public void The_cool_down_counts_from_the_last_dash_even_when_an_earlier_one_would_have_ended_it()
    {
        Tap(Key.Left);
        Tap(Key.D);
        RunUntil(() => State != STPlayerState.Dash);
        RunSeconds(0.1f);
        // The first dash ended about 0.3 seconds before the second begins in the air, where the
        // wait between ground dashes does not apply.
        Tap(Key.Space);
        RunSeconds(0.2f);
        Tap(Key.D);
        RunUntil(() => State != STPlayerState.Dash);
        HighestUntilLanded();

        // Past the first dash's second, but within the second's.
        RunUntil(() => State == STPlayerState.Other && Stats.isGround);
        RunSeconds(0.2f);
        Tap(Key.D);
        Assert.Equal(STPlayerState.Other, State);
    }

    [Fact]
    public void A_new_weapon_puts_the_old_one_away()
    {
        var first = m_blade.Object;
        Equip(_ => { });
        RunFrames();
        Assert.False(first.Exists);
        Assert.Single(Hero.GetAllInChildren<Weapon>());
    }

    /// <summary>
    /// Hangs a new blade under the hero, sets it up while adding it, and only then passes it to the
    /// stats and the view, so both receive a configured weapon.
    /// </summary>
    Blade Equip(Action<Blade> setUp)
    {
        var blade = new SceneObject("other", Hero);
        var weapon = blade.Add(setUp);
        Stats.UpdateWeapon(blade);
        m_view.Hold(weapon);
        return weapon;
    }
}
