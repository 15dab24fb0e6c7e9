/*
 * Checks the player's profile in MainModel against what reaches the store. LoadProfile has to come
 * first: until then the model holds no player's data, and its saves must not reach the store.
 * Tests that need an existing player write to Store.Values, call Restart and then load. Changes
 * show at once in the model's fields but in the store only after a save and RunFrames, so many
 * tests look at both.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class MainModelTests : FoundationTest
{
    public MainModelTests() => UseJourney(Journey);

    [Fact]
    public void A_new_player_is_stored_at_once_with_the_starting_profile()
    {
        LoadProfile();

        // No frames are run before this check, so the first save may not wait for a later frame.
        Assert.Equal(1, Store.Saves);
        Assert.Equivalent(
            new Dictionary<string, object>
            {
                ["current-skin"] = "1",
                ["current-weapon"] = "w1",
                ["unlock-skins"] = "1",
                ["unlock-weapons"] = "w1",
                ["equiqed-weapons"] = "Sword",
                ["available-skin-to-collect"] = "",
                ["available-weapon-to-collect"] = "",
                ["available-combo-ads-watched"] = 0,
                ["boss-collection"] = "",
                ["new-boss-unlock"] = "",
                ["user-coin"] = 0,
                ["user-heart"] = 3,
                ["user-peach"] = 0,
                ["user-star"] = 0,
                ["introduced-button-keep-combo"] = 0,
            },
            Store.Values,
            strict: true
        );
    }

    [Fact]
    public void A_save_before_the_profile_is_loaded_leaves_the_players_own_alone()
    {
        // The stored 900 stands for an earlier session. Restart and Reset then leave the model
        // without a loaded profile, and a save from that state would overwrite the coins with the
        // model's own value.
        Store.Values["user-coin"] = 900;
        Restart();
        GameState.Reset();

        // As when the window is closed during the loading screen.
        MainModel.SaveAllInfo();
        MainModel.UpdateTotalCoin(5);
        RunFrames();

        Assert.Equal(0, Store.Saves);
        Assert.Equal(900, Store.Values["user-coin"]);
    }

    [Fact]
    public void A_saved_profile_loads_as_it_was_with_lists_split_as_written()
    {
        // An empty place between commas is kept as an empty entry, so "1,,7" gives three skins,
        // while wholly empty text gives an empty list and not a list of one empty name.
        Store.Values["unlock-skins"] = "1,,7";
        Store.Values["boss-collection"] = "";
        Store.Values["user-coin"] = 200;
        // The flag is stored as a number, and a 2 does not count as introduced.
        Store.Values["introduced-button-keep-combo"] = 2;
        Restart();
        LoadProfile();

        Assert.Equal(["1", "", "7"], MainModel.unlockedSkins);
        Assert.Empty(MainModel.bossCollection);
        Assert.False(MainModel.buttonKeepSkinIntroduced);

        // Nothing is clamped: the caller checks the price.
        MainModel.UpdateTotalCoin(-500);
        RunFrames();
        // 200 - 500 = -300, stored as it is.
        Assert.Equal(-300, Store.Values["user-coin"]);
    }

    [Fact]
    public void What_is_owned_already_is_neither_added_twice_nor_saved_again()
    {
        LoadProfile();
        MainModel.BuySkin("7");
        MainModel.SaveEquipWeapons(WeaponName.Bow);
        RunFrames();
        // Taken after the first purchases were saved, so any rise in the count below comes from
        // the repeats.
        var saves = Store.Saves;

        MainModel.BuySkin("7");
        // Skin "1" was never bought here; it belongs to the starting profile and counts as owned
        // all the same.
        MainModel.BuySkin("1");
        MainModel.SaveEquipWeapons(WeaponName.Bow);
        RunFrames();

        Assert.Equal(saves, Store.Saves);
        Assert.Equal("1,7", Store.Values["unlock-skins"]);
        Assert.Equal("Sword,Bow", Store.Values["equiqed-weapons"]);
    }

    [Fact]
    public void A_new_boss_is_noticed_until_that_boss_is_played()
    {
        LoadProfile();
        MainModel.UpdateBossCollection("Golem");
        MainModel.UpdateBossCollection("Worm");
        // Golem is in the collection already, so meeting it again must not take the notice away
        // from Worm, the latest new boss.
        MainModel.UpdateBossCollection("Golem");
        Assert.Equal("Worm", MainModel.newBossUnlock);

        // Clearing takes effect only for the boss that the notice names; any other name leaves it
        // as it was.
        MainModel.ClearNotiBossUnlock("Golem");
        Assert.Equal("Worm", MainModel.newBossUnlock);

        MainModel.ClearNotiBossUnlock("Worm");
        RunFrames();
        Assert.Equal("", Store.Values["new-boss-unlock"]);
        Assert.Equal("Golem,Worm", Store.Values["boss-collection"]);
    }

    [Fact]
    public void What_is_lent_is_worn_until_the_next_run_or_a_choice()
    {
        LoadProfile();
        MainModel.SetCurrentSkin("3");
        MainModel.trySkin = "7";
        MainModel.tryWeapon = "w2";
        Assert.Equal(("7", "w2"), (MainModel.CurrentSkin, MainModel.CurrentWeapon));

        // Starting a run drops both lent items, which uncovers the chosen skin "3" and the
        // starting weapon "w1".
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        Assert.Equal(("3", "w1"), (MainModel.CurrentSkin, MainModel.CurrentWeapon));

        MainModel.tryWeapon = "w2";
        // Choosing a weapon drops the lent one too; otherwise "w2" would go on hiding the choice.
        MainModel.SetCurrentWeapon("w3");
        Assert.Equal("w3", MainModel.CurrentWeapon);
    }

    [Fact]
    public void A_run_begins_fresh_and_knows_whether_it_is_a_replay()
    {
        // Level 4 is the one reached and still to be won, so it is no replay. Level 2 lies behind
        // it and is one.
        Progress.mapLevel = 4;
        MainModel.InitGameInfo(level: 4, world: 0, PlayMode.Normal);
        var run = MainModel.gameInfo;
        Assert.Equal(
            (3, 0, 0, (Vector2?)null, false),
            (run.health, run.levelCoin, run.keys.Count, run.savePoint, MainModel.levelResult.isReplay)
        );

        MainModel.InitGameInfo(level: 2, world: 0, PlayMode.Normal);
        Assert.True(MainModel.levelResult.isReplay);
        Assert.Equal("", MainModel.levelResult.skin);
    }

    [Fact]
    public void Ending_the_combo_offer_clears_its_countdown_but_waits_to_save_the_count()
    {
        Store.Values["available-combo-ads-watched"] = 2;
        Store.Values["keep-skin-start-time"] = "100";
        Restart();
        LoadProfile();

        MainModel.ResetAdsWatchedToCollectCombo();
        RunFrames();
        Assert.False(Store.Values.ContainsKey("keep-skin-start-time"));
        // The countdown's key is gone from the store, but the reset count is not written yet, so
        // the store still says 2. The next call that writes the profile brings it to 0.
        Assert.Equal(2, Store.Values["available-combo-ads-watched"]);

        MainModel.IntroduceButtonKeepSkin();
        RunFrames();
        Assert.Equal(0, Store.Values["available-combo-ads-watched"]);
        Assert.Equal(1, Store.Values["introduced-button-keep-combo"]);
    }
}
