/*
 * Plays chests, crates, drop lists and thrown pickups with a hero who strikes or walks into them.
 * The results are read in three places: the coins in Run, the active labels, and the active root
 * objects with a given name. Most steps wait a set time or until an object goes, because opening,
 * throwing and landing are spread over several frames.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ChestTests : PlayedObjectTest
{
    /// <summary>
    /// The potion crate lists a potion row worth 2 and a heart row worth 0. The test expects two
    /// coins from the first and nothing from the second.
    /// </summary>
    protected override (string File, string Yaml)[] Added =>
        [
            ("small-chest.template", "extends: objects/chest/coin-chest\nObjectChest: { coins: 30 }"),
            ("empty-chest.template", "extends: objects/chest/coin-chest\nObjectChest: { coins: 0 }"),
            (
                "potion-crate.template",
                """
                extends: objects/chest/crate
                ObjectCrackingBox: { rewards: [{ rewardType: HealPotionLarge, value: 2, spawnRate: 99 }, { rewardType: Heart, value: 0, spawnRate: 99 }] }
                """
            ),
            // Thrown from one point, solid coins would push one another apart: these take the push alone.
            ("token.template", "Body: { gravityScale: 3 }"),
            (
                "dropper.template",
                """
                ItemDropper:
                  itemList:
                    - { itemTemplate: token, amount: 3, xForce: 120, yForce: 600 }
                    - { itemTemplate: objects/chest/loose-heart, xForce: 0, yForce: 300 }
                """
            ),
        ];

    static List<string> Labels() =>
        [
            .. Scene
                .FindAll<CoinSingleEffect>()
                .Where(label => label.Object.Active)
                .Select(label => label.Object.Require<Label>().Text),
        ];

    /// <summary>
    /// Counts only active roots, so a pickup that is switched off or hangs under a parent is left
    /// out.
    /// </summary>
    static int Loose(string name) => Scene.Roots.Count(root => root.Name == name && root.Active);

    [Fact]
    public void A_blow_opens_the_chest_which_pays_a_label_for_each_hundred_coins_and_one_for_the_rest_then_goes()
    {
        var chest = Spawn("small-chest", 1.3f);
        RunFrames();
        Strike();
        // Only the first label is checked here, since the second may or may not be out yet.
        Assert.Equal(["+100"], Labels().Take(1));
        RunSeconds(0.3f);
        // Each unit shows as five: 30 units make 150, split into one label of 100 and one of 50,
        // while the run itself gains 30.
        Assert.Equal(["+100", "+50"], Labels());
        Assert.Equal(30, Run.levelCoin);
        Assert.False(chest.Exists);

        Strike();
        Assert.Equal(30, Run.levelCoin);
    }

    [Fact]
    public void An_empty_chest_opens_and_goes_at_once_with_no_label()
    {
        var chest = Spawn("empty-chest", 1.3f);
        RunFrames();
        Tap(Key.S);
        RunUntil(() => !chest.Exists, withinSeconds: 1);
        Assert.Empty(Labels());
    }

    [Fact]
    public void Running_into_a_crate_breaks_it_once_and_a_potion_row_throws_coins()
    {
        var crate = Spawn("potion-crate", 3);
        RunFrames();
        // The collider going off is the sign of the break; the crate itself stays until its
        // animation has played.
        HoldUntil(Key.Right, () => !crate.Require<BoxCollider>().Enabled, withinSeconds: 2);
        RunSeconds(0.5f);
        // The hero may already have caught a coin as it flew.
        Assert.Equal((2, 0), (Loose("loose-coin") + Run.levelCoin, Loose("loose-heart")));
        Assert.True(crate.Find("look")!.Require<Skeleton>().IsPlaying("broken2"));

        RunSeconds(0.6f);
        Assert.False(crate.Exists);
        // A caught coin moves from the loose count to the run's count, so the sum stays at 2.
        // Finding the same sum after the crate has gone shows that it paid only once.
        Assert.Equal(2, Loose("loose-coin") + Run.levelCoin);
    }

    [Fact]
    public void A_drop_list_throws_one_of_each_item_whatever_its_amount_from_above_the_point_within_its_spread()
    {
        var dropper = Spawn("dropper", 30).Require<ItemDropper>();
        RunFrames();
        dropper.Drop(new(30, 2), collector: null);
        RunFrames();

        var coin = Assert.Single(Scene.Roots, root => root.Name == "token");
        var heart = Assert.Single(Scene.Roots, root => root.Name == "loose-heart");
        // A force of 60 gives a speed of 1, so xForce 120 allows up to 2 either way.
        Assert.InRange(coin.Require<Body>().Velocity.X, -2, 2);
        // The upward force may fall short of 600 by as much as 100, giving about 8.3 to 10; the
        // extra 0.5 leaves room for the pull of gravity in the frames just run.
        Assert.InRange(coin.Require<Body>().Velocity.Y, (600 - 100) / 60f - 0.5f, 600 / 60f);
        Assert.Equal(0, heart.Require<Body>().Velocity.X);
        Assert.Equal(30, heart.Transform.Position.X, 0.01f);
        // The drop point is at height 2, so the heart starts about one unit above it.
        Assert.InRange(heart.Transform.Position.Y, 2.9f, 3.1f);
    }

    [Theory]
    [InlineData("objects/chest/loose-coin")]
    [InlineData("objects/chest/loose-heart")]
    [InlineData("monsters/pig/pig-coin")]
    [InlineData("monsters/bat/bat-coin")]
    [InlineData("monsters/worm/worm-coin")]
    [InlineData("objects/potions/potion-mini")]
    [InlineData("objects/potions/potion-large")]
    public void A_thrown_pickup_comes_to_rest_on_the_ground_and_the_hero_takes_it_there(string key)
    {
        var loot = Spawn(key, 6, 1);
        // The push is straight up and the hero has not moved yet, so the pickup must land and lie
        // still before he comes for it.
        loot.Require<Body>().AddImpulse(new(0, 9));
        RunSeconds(3);
        Assert.True(loot.IsLive);
        Assert.InRange(loot.Transform.Position.Y, -0.1f, 0.6f);
        Assert.Equal(0, loot.Require<Body>().Velocity.Y, 0.05f);

        HoldUntil(Key.Right, () => !loot.IsLive, withinSeconds: 3);
    }
}
