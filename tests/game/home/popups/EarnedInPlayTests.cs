/*
 * Holds the configured skins and weapons against what the hero can wear and what play gives out.
 * The first test looks each one up on the hero's skeleton, then clicks through the seller's
 * weapons and records what each click costs. The second gathers skins from the profile, the peach
 * shop's rows and the tower floors' extra rewards. Both start the game first, because
 * configuration and profile are read from the running game.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>What the wardrobe can show is all had through play: the hero wears it, and some shop or floor gives it.</summary>
public sealed class EarnedInPlayTests : HomeTest
{
    static GameConfigObject Config => ConfigLoader.instance.config;

    [Fact]
    public void Every_skin_and_weapon_is_worn_by_the_hero_and_the_seller_sells_every_weapon_but_the_first_dearer_in_turn()
    {
        // The purse must cover all the weapons together, since a refused click would record a
        // price of 0.
        StartAt(2, ("user-coin", 1_000_000));
        var hero = Catalogue.Get<SkeletonData>("hero/hero")!;
        Assert.All(Config.Skins, skin => Assert.Contains(skin.skin, hero.Skins));
        Assert.All(Config.Weapons, weapon => Assert.Contains(weapon.weaponSkinName, hero.Skins));

        // Bought one by one from left to right, as the seller lays them out.
        MainController.OpenPopup(PopupType.ShopIngame, true);
        RunUntil(() => Scene.Find<PopupShopIngame>() is not null);
        RunSeconds(0.3f);
        var shop = Scene.Find<PopupShopIngame>()!.Object;
        var prices = new List<int>();
        foreach (var ware in shop.Find("panel/weapons")!.Children)
        {
            // The price is the drop in coins across the click, so the shop has to take them within
            // the click itself.
            var before = MainModel.totalCoin;
            Stage.Click(ware.Find("get")!);
            prices.Add(before - MainModel.totalCoin);
        }
        // Order counts here: the weapon owned from the start leads, and the wares follow in
        // configured order.
        Assert.Equal(Config.Weapons.Select(weapon => weapon.weaponSkinName), MainModel.unlockedWeapons);
        Assert.Equal(prices.Order(), prices);
        // Sorting alone lets ties through: 500, 500, 700 is in order but has only two distinct
        // prices.
        Assert.Equal(prices.Count, prices.Distinct().Count());
        Assert.All(prices, price => Assert.True(price > 0));
    }

    [Fact]
    public void Every_skin_comes_with_the_profile_from_the_peach_shop_or_from_a_tower_floor()
    {
        StartAt(2);
        var loader = ConfigLoader.instance;
        var earned = new HashSet<string>(MainModel.unlockedSkins);
        earned.UnionWith(
            loader
                .towerShopConfig.TowerShopItemList.Where(row => row.itemType == TowerTradeableItemType.Skin)
                .Select(row => $"{row.value}")
        );
        earned.UnionWith(
            loader
                .config.survivalLevels.SelectMany(floor => floor.extraRewardList)
                .Where(row => row.rewardType == TowerRewardType.Skin)
                .Select(row => $"{row.value}")
        );
        // The configured skins are the subset, so one with no source fails, while an earned skin
        // outside the configuration does not.
        Assert.Subset(Config.Skins.Select(skin => skin.skin).ToHashSet(), earned);
    }
}
