/*
 * Checks how a coin sum is split into pops, what each pop shows and when the coins reach the run.
 * CoinEffect spawns CoinSingleEffect objects from the "pop" template, and each pays into
 * Info.levelCoin. The constructor opens a run for every test, so the coins start at zero.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class CoinEffectTests : RunTest
{
    public CoinEffectTests()
        : base(
            Stars,
            "",
            ("pop.template", "CoinSingleEffect: {}\nLabel: {}"),
            ("burst.template", "CoinEffect: { coinEffect: pop }")
        ) => Play(0, 1);

    [Fact]
    public void A_large_sum_pays_in_pops_of_a_hundred_coins_a_fifth_of_a_second_apart()
    {
        var coins = Ear.Hear(GameController.updateLevelCoinEvent);
        var burst = Catalogue.Get<Template>("burst")!.Spawn(position: new(3, 2)).Require<CoinEffect>();

        burst.Init(50, null);
        // The first pop pays within Init. Each coin shows as five, so 50 splits into 20, 20 and
        // 10, labelled +100, +100 and +50.
        Assert.Equal((20, "+100"), (Info.levelCoin, Labels()));
        RunSeconds(0.2f);
        Assert.Equal((40, "+100 +100"), (Info.levelCoin, Labels()));
        RunSeconds(0.2f);
        Assert.Equal(50, Info.levelCoin);
        Assert.Equal("+100 +100 +50", Labels());
        // One coin event per pop, not one per coin.
        Assert.Equal(3, coins.Count);

        // Each rises a unit, fades, and is gone; so is the burst after its last pop.
        RunSeconds(1.1f);
        Assert.Equal("", Labels());
        Assert.False(burst.Object.Exists);
    }

    [Fact]
    public void A_pop_shows_five_coins_a_unit_rises_a_unit_and_pays_at_once()
    {
        var pop = Catalogue.Get<Template>("pop")!.Spawn().Require<CoinSingleEffect>();

        pop.Init(3, new(4, 1), null);
        Assert.Equal((3, "+15"), (Info.levelCoin, Labels()));
        RunSeconds(0.5f);
        Assert.Equal(new Vector2(4, 2), pop.Transform.Position);
    }

    [Fact]
    public void Nothing_to_pay_is_no_burst()
    {
        var burst = Catalogue.Get<Template>("burst")!.Spawn().Require<CoinEffect>();
        burst.Init(0, null);
        // With no pop to wait for, the burst is gone within these frames.
        RunFrames();
        Assert.False(burst.Object.Exists);
        Assert.Equal(0, Info.levelCoin);
    }

    /// <summary>
    /// Reads only pops still in the scene, so an empty string means that all have gone.
    /// </summary>
    static string Labels() =>
        string.Join(' ', Scene.FindAll<CoinSingleEffect>().Select(pop => pop.Object.Require<Label>().Text));
}
