/*
 * Checks how the hero's hit points, immunity and hits are handled when STGameController is called
 * directly, with no hero in the scene. The constructor resets the state, loads the upgrade table
 * and calls Init, then adds three listeners that write each event as text into m_heard. The tests
 * compare the model's values and also the exact list of events, so both the order and the absence
 * of an event count.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class STGameControllerTests : StageTest
{
    readonly List<string> m_heard = [];

    public STGameControllerTests()
    {
        GameState.Reset();
        new SceneObject("config").Add<ConfigLoader>().upgradeConfig = Catalogue.Get<UpgradeConfig>("config/upgrades")!;
        STGameController.Init();
        var ear = new SceneObject("ear").Add<Body>();
        ear.Listen(STGameController.updatePlayerHpEvent, (last, now) => m_heard.Add($"hp {last}>{now}"));
        ear.Listen(
            STGameController.updatePlayerImmunityEvent,
            (active, fromHit) => m_heard.Add($"immune {active} {fromHit}")
        );
        ear.Listen(STGameController.hitPlayerEvent, info => m_heard.Add($"hit {info.damage}"));
    }

    protected override StageOptions Options =>
        base.Options with
        {
            Content = ContentFolder.BesideProgram,
            Schema = GameContent.Schema,
        };

    /// <summary>
    /// A change from 5 by -20 stops at -1, not -15, and healing counts up from -1, so 50 gives 49.
    /// A change of 0 on a living hero is still told.
    /// </summary>
    [Theory]
    [InlineData(5, -20, -1, "hp 5>-1")]
    [InlineData(190, 50, 200, "hp 190>200")]
    [InlineData(-1, 50, 49, "hp -1>49")]
    [InlineData(120, 0, 120, "hp 120>120")]
    [InlineData(0, 0, 0, null)]
    [InlineData(-1, -5, -1, null)]
    public void A_change_stays_within_minus_1_and_the_maximum_and_a_dead_hero_loses_nothing(
        int from,
        int change,
        int to,
        string? heard
    )
    {
        STGameModel.m_hp = from;
        STGameController.UpdatePlayerHp(change);
        Assert.Equal(to, STGameModel.hp);
        Assert.Equal(heard is null ? [] : [heard], m_heard);
    }

    /// <summary>
    /// Level 1 takes 10 off a hit: 30 costs 20, and 8 costs nothing rather than healing him. The
    /// event and the record keep the full damage.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 170)]
    [InlineData(1, 30, 180)]
    [InlineData(1, 8, 200)]
    public void A_hit_less_the_resistance_starts_immunity_before_the_hit_points_drop_and_is_told_last(
        int resistLevel,
        int damage,
        int left
    )
    {
        UpgradeModel.statsLevelByStatsName["Damage Resist"] = resistLevel;
        var record = new DamageDealerInfo { damage = damage };
        STGameController.HitPlayer(record);

        Assert.Equal(left, STGameModel.hp);
        Assert.Equal(["immune True True", $"hp 200>{left}", $"hit {damage}"], m_heard);
        Assert.Equal(damage, record.damage);
    }

    [Fact]
    public void An_immune_or_dead_hero_ignores_hits()
    {
        STGameController.UpdatePlayerImmunity(true, false);
        STGameController.HitPlayer(new() { damage = 30 });
        // Immunity is lifted first, so the second hit can be refused only for his 0 hit points.
        STGameController.UpdatePlayerImmunity(false, false);
        STGameModel.m_hp = 0;
        STGameController.HitPlayer(new() { damage = 30 });

        Assert.Equal(["immune True False", "immune False False"], m_heard);
    }
}
