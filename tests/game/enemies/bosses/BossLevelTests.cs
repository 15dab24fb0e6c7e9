using Quib.Game;
using Quib.Pilot;

namespace Quib.Tests;

/// <summary>Each boss in his own level, as the journey gives it, against a hero with the starting sword and no upgrades.</summary>
public sealed class BossLevelTests : GameContentTest
{
    const string Stick = "w1_bossStick_1";
    const string Guardian = "w1_bossJungleGuardian_1";

    int m_seed;

    protected override StageOptions Options => base.Options with { Seed = m_seed };

    /// <summary>On the guardian's seed 4 a pilot who did not learn the slam's reach traded his last blow for his life.</summary>
    [Theory]
    [InlineData(Stick, 2)]
    [InlineData(Stick, 3)]
    [InlineData(Stick, 4)]
    [InlineData(Stick, 5)]
    [InlineData(Guardian, 1)]
    [InlineData(Guardian, 2)]
    [InlineData(Guardian, 4)]
    [InlineData(Guardian, 6)]
    public void The_pilot_beats_him_without_dying_whatever_his_dice(string level, int seed)
    {
        m_seed = seed;
        Restart();

        var flight = new Pilot.Pilot(Stage).Fly(level, Route.Beside(level)!);

        Assert.True(flight is { IsClean: true, Deaths: 0 }, flight.ToString());
    }

    /// <summary>Stick, under where he drops, takes no blow at all; the guardian, stood before, takes some and too few.</summary>
    [Theory]
    [InlineData(Stick, 47.5f, false)]
    [InlineData(Guardian, 29f, true)]
    public void A_hero_who_only_stands_and_swings_loses_to_him(string level, float stand, bool landsBlows)
    {
        STObjectBoss? boss = null;
        var pilot = new Pilot.Pilot(Stage)
        {
            AfterFrame = () => boss ??= Scene.FindAll<STObjectBoss>().FirstOrDefault(),
        };

        var route = FormattableString.Invariant($"- go: {stand}\n- swing: 240");
        var flight = pilot.Fly(level, Route.Parse(route, "stand.route.yaml"));

        Assert.False(flight.Won, flight.ToString());
        Assert.True(flight.Deaths > 0, flight.ToString());
        Assert.True(
            boss is { isDead: false } && (!landsBlows || boss.currentHP < boss.maxHP),
            $"{level}'s boss has {boss?.currentHP} of {boss?.maxHP}"
        );
    }
}
