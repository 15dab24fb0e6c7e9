/*
 * Checks that a level with two bosses gives its three stars and its trigger once, for the last
 * boss to finish dying. Both bosses hang under one level object that is switched on only when they
 * are complete. The ear notes the time of each star and the name and time of each trigger, so the
 * tests can check order and spacing. A death has two parts here, the killing hit and OnDeadFinish,
 * which the tests call themselves.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class STObjectBossTests : FoundationTest
{
    readonly SceneObject m_level;
    readonly STObjectBoss m_first;
    readonly STObjectBoss m_second;
    readonly List<float> m_stars = [];
    readonly List<string> m_triggers = [];

    public STObjectBossTests()
    {
        UseJourney([
            [.. Levels("a", 3)],
        ]);
        LoadProfile();
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        // Bosses that come alive together, as a level's do.
        m_level = new("level") { Active = false };
        (m_first, m_second) = (Boss("first"), Boss("second"));
        m_level.Active = true;
        var ear = Ear.Make();
        ear.Listen(GameController.updatePointEvent, (_, _, _) => m_stars.Add(Time.Now));
        ear.Listen(GameController.triggerEvent, (key, _, _) => m_triggers.Add($"{key}@{Time.Now:0.00}"));
        RunFrames();
    }

    STObjectBoss Boss(string name)
    {
        var boss = new SceneObject(name, m_level);
        var coins = new SceneObject("coins", boss) { Active = false };
        return boss.Add<STObjectBoss>(boss =>
        {
            (boss.center, boss.m_coinPhysic, boss.deadKeyTrigger) = (boss.Transform, coins, $"{name}-down");
        });
    }

    /// <summary>Kills a boss and ends its death clip, as its kind would.</summary>
    static void Finish(STObjectBoss boss, bool killed = true)
    {
        // Left out when the boss was already struck down, so that two deaths can overlap.
        if (killed)
            boss.OnHit(new() { damage = 1000, attacker = boss.Transform });
        boss.OnDeadFinish();
    }

    [Fact]
    public void Only_the_last_boss_to_die_raises_three_stars_a_quarter_second_apart_and_then_its_trigger()
    {
        Finish(m_first);
        RunSeconds(1);
        Assert.Empty(m_stars);
        Assert.True(m_first.m_coinPhysic.Active);

        var start = Time.Now;
        Finish(m_second);
        // The stars must still come although the boss that earned them is gone.
        m_second.Object.Destroy();
        RunSeconds(1);
        Assert.Equal([0, 0.25f, 0.5f], m_stars.Select(time => MathF.Round(time - start, 2)));
        // The single entry also shows that the first boss's own trigger stays silent.
        Assert.Equal([$"second-down@{m_stars[^1]:0.00}"], m_triggers);
    }

    [Fact]
    public void Bosses_whose_deaths_overlap_award_once_for_the_last_to_finish()
    {
        m_first.OnHit(new() { damage = 1000, attacker = m_first.Transform });
        m_second.OnHit(new() { damage = 1000, attacker = m_second.Transform });
        Finish(m_first, killed: false);
        Finish(m_second, killed: false);
        RunSeconds(1);

        Assert.Equal(3, m_stars.Count);
        Assert.Equal([$"second-down@{m_stars[^1]:0.00}"], m_triggers);
    }

    [Fact]
    public void Stars_still_to_come_are_dropped_when_the_level_is_left()
    {
        Finish(m_first);
        Finish(m_second);
        // Lets the first star through. The level goes before the second is due at 0.25 s, and that
        // drops the trigger too.
        RunFrames();
        m_level.Destroy();
        RunSeconds(1);

        Assert.Single(m_stars);
        Assert.Empty(m_triggers);
    }
}
