/*
 * Plays the boss's whole level through the pilot instead of spawning him alone. One test flies the
 * level's own route once for each seed, and the other a short written route that goes to one spot
 * and swings.
 */
using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

/// <summary>Stick in his own glade, as the journey gives it, against a hero with the starting sword and no upgrades.</summary>
public sealed class StickLevelTests : GameContentTest
{
    const string Level = "w1_bossStick_1";

    /// <summary>
    /// Options reads this whenever it is asked, so a test sets the seed first, then calls Restart,
    /// then hands the stage to its pilot.
    /// </summary>
    int m_seed;

    protected override StageOptions Options => base.Options with { Seed = m_seed };

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_pilot_beats_him_without_dying_whatever_his_dice(int seed)
    {
        m_seed = seed;
        Restart();

        var flight = new Pilot.Pilot(Stage).Fly(Level, Route.Beside(Level)!);

        Assert.True(flight is { IsClean: true, Deaths: 0 }, flight.ToString());
    }

    [Fact]
    public void A_hero_who_only_stands_under_where_he_drops_and_swings_loses_to_him()
    {
        STBossStick? stick = null;
        var pilot = new Pilot.Pilot(Stage)
        {
            AfterFrame = () => stick ??= Scene.FindAll<STBossStick>().FirstOrDefault(),
        };

        var flight = pilot.Fly(Level, Route.Parse("- go: 47.5\n- swing: 240", "stand.route.yaml"));

        Assert.False(flight.Won, flight.ToString());
        Assert.True(flight.Deaths > 0, flight.ToString());
        // A boss never met leaves null here and fails too, so the deaths count only if he was
        // found and outlived them.
        Assert.True(stick is { isDead: false }, $"Stick has {stick?.currentHP} of {stick?.maxHP}");
    }
}
