/*
 * Checks what the hub's static commands change and which events they raise. The constructor
 * installs a journey with two weapons and one boss, loads a profile and makes an Ear, which
 * collects raised events. Each test subscribes first, calls a command, and then compares the
 * events heard with MainModel, Progress or the values in Store. Starting a game goes through a
 * curtain: the scene is opened by an action that the transition event hands over.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class MainControllerTests : FoundationTest
{
    const string Weapons = """
        weapons:
          - { weaponName: Sword, weaponSkinName: w1 }
          - { weaponName: BattleAxe, weaponSkinName: axe-1 }
        bossLevels: [{ bossName: Golem, levelPath: w1_Boss_Golem }]
        """;

    readonly Ear m_ear;

    public MainControllerTests()
    {
        UseJourney(Journey, Weapons);
        LoadProfile();
        m_ear = Ear.Make();
    }

    [Fact]
    public void Coins_are_charged_without_a_check_and_shown_totals_leave_the_profile_alone()
    {
        // The list fills as events are raised, so it must be asked for before the first command.
        var shown = m_ear.Hear(MainController.updateCoinEvent);
        var rewards = m_ear.Hear(MainController.notifyRewardsEvent);
        MainController.UpdateCoin(200);
        MainController.UpdateCoin(-300);
        MainController.SimulateUpdateCoin(50);
        RunFrames();

        // From 0, adding 200 and taking 300 gives -100, as nothing refuses the charge. The
        // simulated 50 is shown as it stands, not added to the total, and the stored value stays
        // at -100.
        Assert.Equal(["200", "-100", "50"], shown);
        Assert.Equal(2, rewards.Count);
        Assert.Equal(-100, Store.Values["user-coin"]);
    }

    [Fact]
    public void A_doubled_reward_pays_the_levels_coins_again_as_shown_coins()
    {
        var flown = m_ear.Hear(MainController.bonusCoinEvent);
        var reset = m_ear.Hear(MainController.resetUiEvent);
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        MainModel.levelResult.coin = 12;

        MainController.X2LevelReward();

        // Five shown coins stand for each coin of the level, so 12 become 60.
        Assert.Equal(60, MainModel.totalCoin);
        Assert.Equal(["60"], flown);
        Assert.Single(reset);
    }

    [Fact]
    public void A_weapon_is_handed_over_each_time_but_joins_the_equipped_and_is_taught_only_once()
    {
        var handed = m_ear.Hear(MainController.equipWeaponEvent);
        MainController.EquipWeapon(WeaponName.BattleAxe);
        RunFrames();
        // Read after a frame has run, so that a save made in that frame counts for the first call
        // and not for the second.
        var saves = Store.Saves;
        MainController.EquipWeapon(WeaponName.BattleAxe);
        RunFrames();

        Assert.Equal(["axe-1", "axe-1"], handed);
        Assert.Equal(saves, Store.Saves);
        // Sword is in the list without being equipped here; BattleAxe joins it once despite two
        // calls.
        Assert.Equal("Sword,BattleAxe", Store.Values["equiqed-weapons"]);
    }

    [Fact]
    public void A_lent_weapon_is_worn_by_its_skin()
    {
        MainController.TryWeapon(WeaponName.BattleAxe);

        // Two members that differ only in case: CurrentWeapon gives the lent weapon's skin, while
        // currentWeapon keeps the player's own.
        Assert.Equal("axe-1", MainModel.CurrentWeapon);
        Assert.Equal("w1", MainModel.currentWeapon);
    }

    [Fact]
    public void The_old_loading_overlay_is_left_hidden_under_the_new_mask()
    {
        List<(bool, int)> shown = [];
        m_ear.Listen(MainController.activeLoadingEvent, (active, child) => shown.Add((active, child)));
        MainController.ActiveLoading(true, 1);

        Preferences.Set("USE_NEW_MASK", 1);
        // The preference takes effect only once the local data is loaded again. After that the
        // second call raises nothing, which leaves the first as the only one heard.
        RemoteConfig.LoadLocalData();
        MainController.ActiveLoading(false, 1);

        Assert.Equal([(true, 1)], shown);
    }

    [Fact]
    public void Playing_a_boss_clears_its_notice_and_opens_the_game_once_the_curtain_has_closed()
    {
        var opened = m_ear.Hear(MainController.openSceneEvent);
        Action? whenClosed = null;
        // Keeps the action instead of running it, so that the test can look at the moment between
        // the curtain's start and its closing.
        m_ear.Listen(MainController.sceneTransitionEvent, (isOpen, action) => whenClosed = isOpen ? null : action);
        MainModel.UpdateBossCollection("Golem");

        MainController.PlayGame(0, 0, PlayMode.Boss);
        // The notice is cleared before the curtain has closed, while the scene opens only through
        // the kept action.
        Assert.Equal("", MainModel.newBossUnlock);
        Assert.Empty(opened);

        whenClosed!();
        Assert.Equal(["Game"], opened);
        Assert.Equal(PlayMode.Boss, MainModel.gameInfo.playMode);
    }

    [Fact]
    public void Playing_a_boss_that_has_no_row_still_draws_the_curtain_for_the_loader_to_refuse_it()
    {
        var opened = m_ear.Hear(MainController.openSceneEvent);
        Action? whenClosed = null;
        m_ear.Listen(MainController.sceneTransitionEvent, (isOpen, action) => whenClosed = isOpen ? null : action);

        // The journey has one boss row, so 99 is far outside it. Had no transition been raised,
        // whenClosed would still be null and the call below would throw.
        MainController.PlayGame(0, 99, PlayMode.Boss);
        whenClosed!();

        Assert.Equal(["Game"], opened);
    }

    [Fact]
    public void A_skip_passes_the_reached_level_whatever_was_played_last()
    {
        // The reached level is a boss; the last run was a tower floor elsewhere.
        Progress.mapLevel = 5;
        Progress.worldLevel = 1;
        MainModel.InitGameInfo(3, 0, PlayMode.Survival);
        MainModel.gameInfo.levelPath = "tower-1";
        var opened = m_ear.Hear(MainController.openSceneEvent);
        // Runs the action at once, as this test does not care about the time in between.
        m_ear.Listen(MainController.sceneTransitionEvent, (_, action) => action?.Invoke());

        MainController.SkipRewarded();

        // The skip moves the map on from 5 to 6 within the same world, going by Progress and not
        // by the tower run in gameInfo.
        Assert.Equal((6, 1), (Progress.mapLevel, Progress.worldLevel));
        Assert.Equal([0], Progress.LoadPoints(1));
        Assert.Equal(["Boss"], MainModel.bossCollection);
        // The next game is the level after the skipped one in normal mode, so nothing of the
        // survival run may remain.
        Assert.Equal(
            (6, 1, PlayMode.Normal),
            (MainModel.gameInfo.level, MainModel.gameInfo.world, MainModel.gameInfo.playMode)
        );
        Assert.False(MainModel.levelResult.isReplay);
        Assert.Equal(["Game"], opened);
    }
}
