/*
 * Checks how the configuration's lookups match names, which entry wins and which lookups fall
 * back. The constructor installs a small journey whose names overlap on purpose, such as "1" and
 * "12", and every test but the chest one reads it through Config. That test brings its own asset,
 * as it changes claimed flags in memory.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class GameConfigObjectTests : FoundationTest
{
    GameConfigObject Config => Progress.config;

    public GameConfigObjectTests() =>
        UseJourney(
            Journey,
            """
            weapons:
              - { weaponName: Sword, weaponSkinName: w1 }
              - { weaponName: Bow, weaponSkinName: bow-1 }
            playerAvatars: [art.avatar-1, art.avatar-12]
            backgrounds:
              - { season: Forest, background: dusk }
              - { season: Forest, background: dawn }
            skins: [{ skin: "1" }, { skin: "12" }]
            """,
            ("art.sprites", "members: { avatar-1: {}, avatar-12: {} }"),
            ("dusk.template", "{}"),
            ("dawn.template", "{}")
        );

    [Fact]
    public void Equipping_always_finds_a_weapon_though_the_weapon_list_may_find_none()
    {
        Assert.Equal("bow-1", Config.GetWeaponBySkinName("bow-1")!.weaponSkinName);
        // No entry has this skin, so the search by skin name falls back to the first weapon, w1.
        // The string overload of GetWeapon gives null for the same name, while the enum overload
        // falls back as well.
        Assert.Equal("w1", Config.GetWeaponBySkinName("axe-9")!.weaponSkinName);
        Assert.Null(Config.GetWeapon("axe-9"));
        Assert.Equal("bow-1", Config.GetWeapon(WeaponName.Bow)!.weaponSkinName);
        Assert.Equal("w1", Config.GetWeapon(WeaponName.KratosAxe)!.weaponSkinName);
    }

    [Fact]
    public void Lookups_match_whole_names_and_the_first_entry_wins()
    {
        // "12" must pass over avatar-1, and "2" must not match the end of avatar-12.
        Assert.Equal("avatar-12", Config.GetPlayerAvatar("12")!.Name);
        Assert.Null(Config.GetPlayerAvatar("2"));
        Assert.Equal("12", Config.GetSkin("12")!.skin);
        // Both backgrounds are for Forest, so dusk wins only by standing first.
        Assert.Equal("dusk", Config.GetBackground(Season.Forest)!.Key);
        Assert.Null(Config.GetBackground(Season.Lava));
    }

    [Fact]
    public void A_chest_is_claimed_in_memory_only_when_it_is_one_of_the_towers_own()
    {
        UseContent(
            (
                "chests.asset",
                "type: TowerProgressRewardConfig\ntowerProgressRewadList: [{ rewardedFloor: 5 }, { rewardedFloor: 20 }, { rewardedFloor: 10 }]"
            )
        );
        var chests = Catalogue.Get<TowerProgressRewardConfig>("chests")!;
        // Has the same floor as the first chest but is another object, so a claim that went by
        // floor number would wrongly mark that chest.
        TowerProgressReward stranger = new() { rewardedFloor = 5 };

        chests.SetIsClaimedReward(stranger, true);
        chests.SetIsClaimedReward(chests.GetReward(10)!, true);

        // The list keeps the order of the asset, 5, 20, 10, so the claimed floor 10 comes third.
        // The highest floor, 20, stands in the middle and cannot be found by taking the last
        // entry.
        Assert.Equal([false, false, true], chests.GetRewardList().Select(chest => chest.isClaimed));
        Assert.False(stranger.isClaimed);
        Assert.Equal((20, 3), (chests.GetHighestFloorRewardNum(), chests.totalTowerRewardCount));
        Assert.Null(chests.GetReward(15));
    }
}
