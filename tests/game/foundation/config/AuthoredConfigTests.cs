/*
 * Loads the shipped content itself and follows the names that one table holds into the tables and
 * catalogue entries they refer to. Options points the catalogue at the content folder beside the
 * program, so each test only fetches assets by key and compares them. A broken reference shows up
 * here as a null entry, a name missing from a list or an index out of range. One test also spawns
 * the loader template, because the asset references it carries are what lead to the tables.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The game's own configuration, as it is shipped.</summary>
public sealed class AuthoredConfigTests : FoundationTest
{
    protected override StageOptions Options => base.Options with { Content = ContentFolder.BesideProgram };

    [Fact]
    public void Every_level_skin_and_weapon_that_the_configuration_names_exists()
    {
        var config = Catalogue.Get<GameConfigObject>("config/game")!;
        var hero = Catalogue.Get<SkeletonData>("hero/hero")!;
        var weapon = config.GetWeapon(WeaponName.Sword)!;

        // Looks only for the catalogue entry, so this proves that a key such as "level-" plus the
        // path exists, not that the level loads.
        foreach (var level in config.worlds.SelectMany(world => world.levels))
            Assert.NotNull(Catalogue.Entry("level-" + level.levelPath));
        Assert.Contains(GameConstant.DEFAULT_SKIN, hero.Skins);
        Assert.Contains(weapon.WeaponSkin, hero.Skins);
        // The default weapon is held as a skin name, so it has to equal the sword's skin, which
        // the hero was just shown to have.
        Assert.Equal(GameConstant.DEFAULT_WEAPON, weapon.WeaponSkin);
        Assert.NotNull(config.GetSkin(GameConstant.DEFAULT_SKIN));
        Assert.NotNull(config.GetPlayerAvatar(GameConstant.DEFAULT_SKIN));
        Assert.NotNull(config.GetBackground(Season.Forest));
    }

    /// <summary>The HUD knows a boss level by its path alone, and fills its bar with that boss's portrait.</summary>
    [Fact]
    public void Every_boss_floor_of_the_tower_is_a_boss_level_with_its_boss_s_portrait()
    {
        var config = Catalogue.Get<GameConfigObject>("config/game")!;
        var floors = config.survivalLevels.Where(floor => floor.isBossLevel).ToList();

        // An empty list would let the loop below pass without checking a single floor.
        Assert.NotEmpty(floors);
        foreach (var floor in floors)
        {
            Assert.NotNull(Catalogue.Entry("level-" + floor.levelPath));
            Assert.True(ConfigLoader.IsBossLevel(floor.levelPath), floor.levelPath);
            Assert.Equal(floor.bossNameImg, ConfigLoader.GetBossName(floor.levelPath));
            Assert.Contains(config.bossAvatars, avatar => avatar.Name == floor.bossNameImg);
        }
    }

    [Fact]
    public void The_stats_that_gameplay_reads_are_all_there_and_the_chosen_choice_board_look_exists()
    {
        var stats = Catalogue.Get<UpgradeConfig>("config/upgrades")!;
        var styles = Catalogue.Get<CutsceneButtonStyleConfig>("config/cutscene-buttons")!;

        // Stats are looked up by their display text, so renaming one in the table breaks the
        // lookup. The name doubles as the failure message.
        foreach (var name in (string[])["Health Point", "Damage", "Damage Resist", "Coin Bonus"])
            Assert.True(stats.GetUpgradeCost(name, 0) > 0, name);
        // The remote value is used as an index, so with three styles it may run from 0 to 2.
        Assert.InRange(RemoteConfig.buttonCutsceneStyle, 0, styles.styles.Length - 1);
        Assert.NotNull(Catalogue.Get<TowerProgressRewardConfig>("config/tower-chests"));
        Assert.NotEmpty(Catalogue.Get<TowerShopConfig>("config/tower-shop")!.TowerShopItemList);
    }

    [Fact]
    public void The_loader_reaches_all_five_tables_and_outlives_the_loading_screen()
    {
        var loader = Catalogue.Get<Template>("config/loader")!.Spawn().Require<ConfigLoader>();

        Assert.Same(loader, ConfigLoader.instance);
        // Persistent is what carries the loader's object past the change of scene.
        Assert.True(loader.Object.Persistent);
        Assert.NotNull(Catalogue.Get<GameConfigObject>(loader.configAsset.Key));
        Assert.NotNull(Catalogue.Get<CutsceneButtonStyleConfig>(loader.buttonStyleConfigAsset.Key));
        Assert.NotNull(Catalogue.Get<UpgradeConfig>(loader.statsUpgradeConfigAsset.Key));
        Assert.NotNull(Catalogue.Get<TowerProgressRewardConfig>(loader.towerProgressRewardConfigAsset.Key));
        Assert.NotNull(Catalogue.Get<TowerShopConfig>(loader.towerShopConfigAsset.Key));
        Assert.NotNull(loader.Object.Get<SaveFailureNotice>());
    }
}
