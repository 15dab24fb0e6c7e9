/*
 * Checks how monsters' hit points and their hands' damage grow with the level. Each case sets the
 * progress and calls InitGameInfo before it spawns the brute, since the bonus is already in its
 * hit points when Spawn returns. The last theory calls PowerScaling directly to try lists that
 * cannot be used.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class LevelScalingTests : FoundationTest
{
    /// <summary>
    /// No hit points are given, so the 100 in the cases is the monster's own default.
    /// </summary>
    const string Monster = """
        STObjectMonster: { center: ., canBeKilled: false }
        children: { hands: { STObjectDealDamage: {} } }
        """;

    public LevelScalingTests()
    {
        UseJourney(
            [
                [.. Levels("a", 40)],
            ],
            files: ("brute.template", Monster)
        );
        LoadProfile();
    }

    /// <summary>
    /// Each full three levels add 10% hit points and 5% damage. At level 3 the damage of 10.5 stays
    /// 10, and at level 6 it is 11.
    /// </summary>
    [Theory]
    [InlineData(PlayMode.Normal, 0, 100, 10)]
    [InlineData(PlayMode.Normal, 2, 100, 10)]
    [InlineData(PlayMode.Normal, 3, 110, 10)]
    [InlineData(PlayMode.Normal, 6, 120, 11)]
    [InlineData(PlayMode.Normal, 30, 200, 15)]
    [InlineData(PlayMode.Boss, 30, 100, 10)]
    [InlineData(PlayMode.Survival, 6, 120, 11)]
    public void Hit_points_and_damage_grow_every_three_levels_except_in_boss_runs(
        PlayMode mode,
        int level,
        float hp,
        int damage
    )
    {
        // The tower counts its own floors, and a normal run the levels reached.
        if (mode == PlayMode.Survival)
            Progress.mapLevelSurvival = level;
        else
            Progress.mapLevel = level;
        MainModel.InitGameInfo(Progress.mapLevel, 0, mode);

        var brute = Catalogue.Get<Template>("brute")!.Spawn().Require<STObjectMonster>();
        var hands = brute.Object.Find("hands")!.Require<STObjectDealDamage>();
        hands.UpdateDamage(10);
        // Repeating the call must not pile one bonus on another.
        hands.UpdateDamage(10);

        Assert.Equal(hp, brute.maxHP, 3);
        Assert.Equal(hp, brute.currentHP, 3);
        Assert.Equal(damage, hands.damage);
    }

    [Fact]
    public void The_tower_scales_by_its_own_list()
    {
        // Level 4 holds two steps of 2, each worth 100% of 100 hit points, hence 300.
        Assert.True(RemoteSettings.FloorScaling.TryTake("2,50,100"));
        Progress.mapLevelSurvival = 4;
        MainModel.InitGameInfo(0, 0, PlayMode.Survival);

        var brute = Catalogue.Get<Template>("brute")!.Spawn().Require<STObjectMonster>();
        Assert.Equal(300, brute.maxHP, 3);
        Assert.Contains("bonus HP of brute: 200 (HP +200%)", Logged.Lines);
    }

    /// <summary>
    /// The usual list gives 10 steps of 5% at level 30, so 15. The last list is valid: two steps of
    /// 20% make 14, where the usual one would give 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { "3", "5", "10" }, 30, 15)]
    [InlineData(new[] { "0", "5", "10" }, 30, 15)]
    [InlineData(new[] { "x", "5", "10" }, 30, 15)]
    [InlineData(new[] { "3", "5" }, 30, 15)]
    [InlineData(new[] { "2.5", "20", "10" }, 5, 14)]
    public void A_list_that_is_short_unreadable_or_steps_by_nothing_counts_as_the_usual_one(
        string[] list,
        int level,
        int damage
    ) => Assert.Equal(damage, STObjectDealDamage.PowerScaling(list, level, 10));
}
