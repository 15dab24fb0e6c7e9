/*
 * Checks how a worth in coins becomes flying coins, and how those pay into Run.levelCoin. A burst
 * does nothing until its object is made active, so a test sets its worth with UpdateCoin first and
 * activates it afterwards; a spawner waits for its trigger key instead.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CoinBurstTests : LevelObjectTest
{
    readonly SceneObject m_hero;

    public CoinBurstTests() => m_hero = MakeHero();

    protected override (string File, string Yaml)[] Added =>
        [
            (
                "odd-burst.template",
                "extends: objects/coin/coin-burst\nSTObjectCoinPhysics: { valueCoins: 7, autoCollect: false }"
            ),
            (
                "twice.template",
                "extends: objects/coin/coin-spawner\nSTObjectCoinPhysicsSpawner: { key: pay, maxDrop: 2, numberCoin: 3 }"
            ),
        ];

    /// <summary>
    /// Finds coins by the start of their name and by having a body, whether or not they hang under
    /// a parent.
    /// </summary>
    static List<SceneObject> Coins() =>
        [
            .. Scene
                .FindAll<Body>()
                .Select(body => body.Object)
                .Where(o => o.Name.StartsWith("coin", StringComparison.Ordinal) && o.Active),
        ];

    [Fact]
    public void A_bosss_burst_splits_its_worth_into_coins_that_fly_to_the_hero_two_seconds_later()
    {
        var burst = Spawn("objects/coin/coin-burst", 10, 1);
        var coins = burst.Require<STObjectCoinPhysics>();
        coins.UpdateCoin(300);
        WalkTo(m_hero, 0);
        burst.Active = true;
        RunFrames(4);
        // Five of worth make one coin: 300 / 5 = 60. Each coin then pays one unit, so the run also
        // ends at 60.
        Assert.Equal(60, Coins().Count);
        Assert.False(burst.Require<BoxCollider>().Enabled);

        RunSeconds(3);
        Assert.Equal((60, 0), (Run.levelCoin, Coins().Count));
    }

    [Fact]
    public void A_coin_worth_seven_pays_one_unit_and_shows_five_and_a_worth_of_nothing_throws_none()
    {
        var burst = Spawn("odd-burst", 10);
        burst.Active = true;
        RunFrames(4);
        var coin = Coins()[0];
        WalkTo(m_hero, coin.Transform.Position.X, coin.Transform.Position.Y - 1);

        // He may touch more than one coin on the way, so only a lower bound is sure.
        Assert.True(Run.levelCoin >= 1);
        Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "+5" && label.Object.Active);

        var empty = Spawn("objects/coin/coin-burst", 40);
        empty.Require<STObjectCoinPhysics>().UpdateCoin(0);
        // Coins from the first burst may still lie about, so the count is compared with itself and
        // not with zero.
        var before = Coins().Count;
        empty.Active = true;
        RunFrames(4);
        Assert.Equal(before, Coins().Count);
    }

    [Fact]
    public void A_spawner_answers_its_key_as_often_as_it_may()
    {
        Spawn("twice", 10);
        RunFrames();
        foreach (var _ in Enumerable.Range(0, 3))
        {
            GameController.DoTrigger("pay", true, null);
            GameController.DoTrigger("pay", false, null);
            RunFrames(5);
        }

        // Two drops of three coins make six; the third round of the key adds none.
        Assert.Equal(6, Coins().Count);
    }
}
