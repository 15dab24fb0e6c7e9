using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

/// <summary>The guardian in his own clearing, as the journey gives it, against a hero with the starting sword and no upgrades.</summary>
public sealed class JungleGuardianLevelTests : GameContentTest
{
    const string Level = "w1_bossJungleGuardian_1";

    int m_seed;

    protected override StageOptions Options => base.Options with { Seed = m_seed };

    /// <summary>Seed 4 is the one where a pilot who did not learn the slam's reach traded his last blow for his life.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_pilot_beats_him_without_dying_whatever_his_dice(int seed)
    {
        m_seed = seed;
        Restart();

        var flight = new Pilot.Pilot(Stage).Fly(Level, Route.Beside(Level)!);

        Assert.True(flight is { IsClean: true, Deaths: 0 }, flight.ToString());
    }

    [Fact]
    public void A_hero_who_only_stands_before_him_and_swings_loses_to_him()
    {
        STBossJungleGuardian? guardian = null;
        var pilot = new Pilot.Pilot(Stage)
        {
            AfterFrame = () => guardian ??= Scene.FindAll<STBossJungleGuardian>().FirstOrDefault(),
        };

        var flight = pilot.Fly(Level, Route.Parse("- go: 29\n- swing: 240", "stand.route.yaml"));

        Assert.False(flight.Won, flight.ToString());
        Assert.True(flight.Deaths > 0, flight.ToString());
        // His swings landed, and were not enough.
        Assert.True(
            guardian is { isDead: false } && guardian.currentHP < guardian.maxHP,
            $"the guardian has {guardian?.currentHP} of {guardian?.maxHP}"
        );
    }
}
