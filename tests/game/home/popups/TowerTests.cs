/*
 * Drives the real tower flow through the screen and checks what it shows against the loaded floor
 * list and the player's totals. Most tests start from chosen save values, play and win a level or
 * floor, and then follow the popups that open on the way home. Payment and display are checked
 * apart: the saved total moves at the claim, while the coin counter moves as the flying coins
 * land. Later tests replace the floor list in the loaded config with small made-up towers, which
 * must happen after the start and before the popup opens.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The tower popup, the floor reward panel and the chests, on the authored floors, from the home screen.</summary>
public sealed class TowerTests : HomePopupTest<PopupSurvivalMode>
{
    const string Detail = "panel/detail/";

    /// <summary>
    /// Read afresh at each use, so a test that swaps the config's floors after the start sees its
    /// own floors here too.
    /// </summary>
    static List<SurvivalLevelConfig> Floors => ConfigLoader.instance.survivalLevels;

    /// <summary>
    /// Takes an index from zero, while the objects are named by floor number from one: index 3 is
    /// the entry named "4".
    /// </summary>
    static SceneObject FloorEntry(int index) => Popup!.Object.Find($"panel/tower/view/floors/{index + 1}")!;

    /// <summary>
    /// Finds a chest by the floor number written on it rather than by its place in the row. Single
    /// also makes the lookup fail if two chests carry the same number or none does.
    /// </summary>
    static TowerProgressRewardItem Chest(int rewardedFloor) =>
        Popup!
            .Object.Find("panel/progress/chests")!
            .Children.Select(chest => chest.Require<TowerProgressRewardItem>())
            .Single(chest => chest.Object.Find("floor/text")!.Require<Label>().Text == $"{rewardedFloor}");

    /// <summary>
    /// True while a looping coin sound is still held by an object that exists. The loop does not
    /// end by itself, so a claim that is cut short must also stop it, and the tests ask this after
    /// each way of ending.
    /// </summary>
    static bool RainLoops() =>
        Scene
            .FindAll<AudioSource>()
            .Any(source => source is { Loop: true, Clip.Name: "coin-rain", Object.Exists: true });

    /// <summary>Opens the tower from its button, which flies in after a win past its level.</summary>
    void OpenTower(int cleared)
    {
        // The save stands at level 4, past the unlock level of 3, so winning level 4 brings the
        // tower button in. The 2.2 seconds after the win give the button time to arrive before it
        // is tapped.
        StartAt(4, ("NOT_BACK_TO_MAIN", 0), ("LEVEL_UNLOCK_TOWER_MODEL", 3), ("map-level-survival", cleared));
        Play(4);
        Win();
        RunSeconds(2.2f);
        OpenFrom("corner/tower");
        RunFrames(6);
    }

    /// <summary>Wins a floor and comes home, where the reward panel is up if the floor was cleared for the first time.</summary>
    void WinFloor(int floor)
    {
        // The floor is an index from zero, as in Floors, not the number shown to the player.
        Play(-1, floor, PlayMode.Survival);
        Win();
    }

    /// <summary>
    /// Waits a little after the panel is up and then returns its component from the scene. Callers
    /// must have cleared a floor for the first time or still be owed one, or there is no panel to
    /// return.
    /// </summary>
    PanelClaimRewardLevelTower RewardPanel()
    {
        PopupNamed("floor-reward");
        RunSeconds(0.3f);
        return Scene.Find<PanelClaimRewardLevelTower>()!;
    }

    /// <summary>
    /// The cases are an untouched tower, one partly cleared and one with 5 cleared, which counts as
    /// wholly cleared only if the tower has exactly five floors.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_tower_shows_the_floor_to_clear_with_those_above_locked_and_plays_it_from_its_button(int cleared)
    {
        OpenTower(cleared);
        // A wholly cleared tower has no next floor, so the details stay on the top one: with five
        // floors and 5 cleared, min(5, 4) gives index 4.
        var shown = Math.Min(cleared, Floors.Count - 1);
        Assert.Equal(Floors[shown].levelName, Text(Detail + "title"));
        Assert.Equal("x" + Floors[shown].coinReward, Text(Detail + "rewards/coins/value"));
        var allCleared = cleared == Floors.Count;
        Assert.Equal(allCleared, Showing(Detail + "cleared"));
        // This query is lazy and runs again at each assertion. Only live entries count, so an
        // entry that is present but hidden is not taken for a reward.
        var extras = Popup!
            .Object.Find(Detail + "rewards")!
            .Children.Where(entry => entry.IsLive && entry.Name == "extra");
        Assert.Equal(Floors[shown].extraRewardList.Count, extras.Count());
        Assert.All(extras, entry => Assert.Equal(allCleared, entry.Find("claimed")!.Active));
        Assert.Equal(Floors[shown].isBossLevel, Showing(Detail + "boss"));
        // With 2 cleared, indexes 0, 1 and 2 can be tapped: the two cleared floors and the one to
        // clear next. Those above stay locked.
        for (var i = 0; i < Floors.Count; i++)
            Assert.Equal(i <= cleared, FloorEntry(i).Require<Button>().Interactable);

        // The second tap comes before the level has loaded, and the level that opens must still be
        // the floor that was shown.
        Tap(Detail + "start");
        Tap(Detail + "start");
        WaitForLevel();
        Assert.Equal((PlayMode.Survival, shown), (MainModel.gameInfo.playMode, MainModel.gameInfo.level));
        Assert.Equal(Floors[shown].levelPath, MainModel.gameInfo.levelPath);
    }

    [Fact]
    public void A_floor_below_shows_as_cleared_with_its_rewards_paid_and_can_be_played_again()
    {
        // With two floors cleared, the entries named 1 and 2 are replays, 3 is the one to clear
        // and 4 is the first locked one.
        OpenTower(2);
        Tap("panel/tower/view/floors/2");
        Assert.Equal(Floors[1].levelName, Text(Detail + "title"));
        Assert.True(Showing(Detail + "cleared"));
        Assert.True(Popup!.Object.Find(Detail + "start")!.Require<Button>().Interactable);
        // The floor above the one to clear is locked: its button takes no tap, and the details stay.
        Tap("panel/tower/view/floors/4");
        Assert.Equal(Floors[1].levelName, Text(Detail + "title"));
    }

    [Fact]
    public void A_first_clear_pays_the_floor_just_cleared_once_and_the_tower_follows()
    {
        // Hearts and coins start at zero, so after the claim the heart total can be compared with
        // the reward itself.
        StartAt(2, ("map-level-survival", 0), ("user-heart", 0), ("user-coin", 0));
        var floor = Floors[0];
        WinFloor(0);
        var panel = RewardPanel();
        Assert.Equal("x" + floor.coinReward, panel.Object.Find("panel/reward/value")!.Require<Label>().Text);
        // Taken after the win, so it already holds the coins earned in the level, and what is
        // added from here on comes from the floor reward alone.
        var levelCoins = MainModel.totalCoin;
        var shown = CoinsShown();

        // Claim and close are tapped in a row with no frame run between them. Both could end the
        // panel, and the reward must still be paid only once.
        Stage.Click(panel.Object.Find("panel/claim")!);
        Stage.Click(panel.Object.Find("panel/close")!);
        var extraCoins = floor.extraRewardList.Where(r => r.rewardType == TowerRewardType.Coin).Sum(r => r.value);
        // No time has passed since the claim, so this shows that the whole sum is in the total
        // before any coin has landed.
        Assert.Equal(levelCoins + floor.coinReward + extraCoins, MainModel.totalCoin);
        foreach (var reward in floor.extraRewardList)
            switch (reward.rewardType)
            {
                case TowerRewardType.Heart:
                    Assert.Equal(reward.value, MainModel.totalHeart);
                    break;
                case TowerRewardType.Peach:
                    Assert.Equal(reward.value, MainModel.totalPeach);
                    break;
                case TowerRewardType.Skin:
                    Assert.Contains($"{reward.value}", MainModel.unlockedSkins);
                    break;
            }
        // The counter learns of the coins only as they land; ten coins at most come out, one every 0.05 s.
        Assert.DoesNotContain(MainModel.totalCoin, shown);
        RunSeconds(0.5f);
        Assert.Equal(10, panel.Object.Find("panel/reward/icon")!.Children.Count(coin => coin.IsLive));

        // The tower opens by itself once the panel has gone. By then the counter must have caught
        // up with the total, and the total must not have grown a second time.
        RunUntil(() => Popup is not null);
        Assert.Equal(MainModel.totalCoin, shown[^1]);
        Assert.Equal(levelCoins + floor.coinReward + extraCoins, MainModel.totalCoin);
        Assert.False(RainLoops());
    }

    [Theory]
    // The floors cleared before, and the floor won again.
    [InlineData(3, 0)]
    [InlineData(5, 4)]
    public void A_replayed_floor_pays_no_floor_reward_not_even_on_the_top_floor(int cleared, int floor)
    {
        StartAt(2, ("map-level-survival", cleared), ("user-coin", 0));
        WinFloor(floor);
        var levelCoins = MainModel.totalCoin;
        RunUntil(() => Popup is not null);
        Assert.Null(Scene.Find<PanelClaimRewardLevelTower>());
        // The extra two seconds would let a late payment or a late change of the cleared count
        // show itself.
        RunSeconds(2);
        Assert.Equal((cleared, levelCoins), (ConfigLoader.instance.mapLevelSurvival, MainModel.totalCoin));
    }

    [Fact]
    public void The_top_floor_cleared_first_pays_itself_and_then_shows_the_whole_tower_cleared()
    {
        StartAt(2, ("user-coin", 0));
        var top = Floors.Count - 1;
        // The top index depends on the loaded floors, so the cleared count is set on the loader
        // after the start instead of among the start values.
        ConfigLoader.instance.mapLevelSurvival = top;
        WinFloor(top);
        var levelCoins = MainModel.totalCoin;
        var panel = RewardPanel();
        Assert.Equal("x" + Floors[top].coinReward, panel.Object.Find("panel/reward/value")!.Require<Label>().Text);
        Stage.Click(panel.Object.Find("panel/claim")!);
        RunUntil(() => Popup is not null);
        RunFrames(6);
        // Only the floor's own coins are added here, so this holds as long as the top floor lists
        // no coins among its extra rewards.
        Assert.Equal(levelCoins + Floors[top].coinReward, MainModel.totalCoin);
        Assert.Equal(Floors[top].levelName, Text(Detail + "title"));
        Assert.True(Showing(Detail + "cleared"));
    }

    [Fact]
    public void Coins_in_flight_are_kept_when_the_panel_goes_first_and_when_the_game_closes_first()
    {
        StartAt(2, ("map-level-survival", 0), ("user-coin", 0));
        WinFloor(0);
        // Extra rewards are left out of this sum, and of the one for the second floor below, so
        // neither floor may list extra coins without changing it.
        var owed = MainModel.totalCoin + Floors[0].coinReward;
        var shown = CoinsShown();
        Stage.Click(RewardPanel().Object.Find("panel/claim")!);
        // One spawn interval of 0.05 seconds: the coins have begun to fly, but most have not come
        // out when the panel is closed under them.
        RunSeconds(0.05f);
        MainController.ClosePopup(PopupType.ClaimTowerLevelReward, false);
        RunFrames(2);
        // Closing the panel must bring the counter to the full sum within two frames, since no
        // coins remain to carry the rest.
        Assert.Equal(owed, shown[^1]);
        Assert.False(RainLoops());
        // Leaves time for any coin still counted as flying to land, which must not pay again.
        RunSeconds(3);
        Assert.Equal(owed, MainModel.totalCoin);

        Restart();
        StartAt(2, ("map-level-survival", 1), ("user-coin", 0));
        WinFloor(1);
        owed = MainModel.totalCoin + Floors[1].coinReward;
        Stage.Click(RewardPanel().Object.Find("panel/claim")!);
        RunSeconds(0.1f);
        Restart();
        StartAt(2);
        // The second floor was a first clear, so the cleared count has gone from 1 to 2, and both
        // it and the coins must have reached the save before the restart.
        Assert.Equal((owed, 2), (MainModel.totalCoin, ConfigLoader.instance.mapLevelSurvival));
    }

    /// <summary>
    /// The ways a reward panel can go away, as cases for the test below.
    /// </summary>
    public enum PanelEnd
    {
        Claimed,
        ClosedFirst,
        /// <summary>
        /// An orderly close without a claim: the reward must already be in the totals at the next
        /// start, with nothing to tap.
        /// </summary>
        GameClosedFirst,
        /// <summary>
        /// An abrupt end: the reward is still owed at the next start, so the panel comes up again
        /// and has to be claimed there.
        /// </summary>
        GameKilledFirst,
    }

    [Theory]
    [InlineData(PanelEnd.Claimed)]
    [InlineData(PanelEnd.ClosedFirst)]
    [InlineData(PanelEnd.GameClosedFirst)]
    [InlineData(PanelEnd.GameKilledFirst)]
    public void A_floor_reward_is_paid_once_however_its_panel_ends(PanelEnd end)
    {
        // This floor pays hearts, peaches and a skin besides its coins.
        const int floorIndex = 3;
        StartAt(2, ("map-level-survival", floorIndex), ("user-heart", 0), ("user-coin", 0));
        var floor = Floors[floorIndex];
        WinFloor(floorIndex);
        var levelCoins = MainModel.totalCoin;
        var panel = RewardPanel();
        switch (end)
        {
            case PanelEnd.Claimed:
                Stage.Click(panel.Object.Find("panel/claim")!);
                break;
            case PanelEnd.ClosedFirst:
                MainController.ClosePopup(PopupType.ClaimTowerLevelReward, false);
                break;
            case PanelEnd.GameClosedFirst:
                Restart();
                StartAt(2);
                break;
            case PanelEnd.GameKilledFirst:
                Kill();
                StartAt(2);
                Stage.Click(RewardPanel().Object.Find("panel/claim")!);
                break;
        }
        // Long enough for flying coins to finish in the cases that have them, so that a double
        // payment would be seen below.
        RunSeconds(3);

        // A lookup gives an empty sequence for a kind of reward the floor lacks, so its sum is 0
        // and no special case is needed.
        var owed = floor.extraRewardList.ToLookup(reward => reward.rewardType, reward => reward.value);
        Assert.Equal(
            (levelCoins + floor.coinReward + owed[TowerRewardType.Coin].Sum(), owed[TowerRewardType.Heart].Sum()),
            (MainModel.totalCoin, MainModel.totalHeart)
        );
        Assert.Equal(owed[TowerRewardType.Peach].Sum(), MainModel.totalPeach);
        Assert.All(owed[TowerRewardType.Skin], skin => Assert.Contains($"{skin}", MainModel.unlockedSkins));

        // Nothing is owed any more: the next start shows no panel and pays nothing again.
        var paid = (MainModel.totalCoin, MainModel.totalHeart, MainModel.totalPeach);
        Restart();
        // Counted after the restart and before the new start, so the slice below holds only the
        // popups that this start asks for.
        var requested = Requested.Count;
        StartAt(2);
        RunSeconds(1);
        Assert.DoesNotContain(PopupType.ClaimTowerLevelReward, Requested[requested..]);
        Assert.Equal(paid, (MainModel.totalCoin, MainModel.totalHeart, MainModel.totalPeach));
    }

    [Fact]
    public void A_chest_tapped_while_the_tower_lays_its_chests_out_is_not_there_to_tap_until_it_is_ready()
    {
        StartAt(4, ("NOT_BACK_TO_MAIN", 0), ("LEVEL_UNLOCK_TOWER_MODEL", 3), ("map-level-survival", 5));
        Play(4);
        Win();
        RunSeconds(2.2f);
        Click("corner/tower");
        // Keeps pressing at the newest chest for 40 turns from the moment the tower button is
        // tapped. Until a chest exists there is nothing to aim at, so a frame is run instead.
        for (var frame = 0; frame < 40; frame++)
        {
            if (Scene.FindAll<TowerProgressRewardItem>().LastOrDefault() is { } chest)
                Stage.Touch(Canvas.PixelOf(chest.Object));
            else
                RunFrames();
            Stage.LetGo();
        }

        RunSeconds(1);
        // One chest for each rewarded floor, 1, 3 and 5. More or fewer would mean the early taps
        // had disturbed the layout.
        Assert.Equal(3, Scene.FindAll<TowerProgressRewardItem>().Count);
    }

    [Fact]
    public void A_chest_opens_at_its_floor_pays_once_and_stays_open_after_a_restart()
    {
        OpenTower(1);
        // Each entry pairs a rewarded floor with 0 for closed or 1 for opened. Opening the first
        // chest must turn "1:0" into "1:1" and leave the other entries as they are.
        Assert.Equal(":0;1:0;3:0;5:0", Preferences.GetText("tower-reward-status"));
        var (first, locked) = (Chest(1), Chest(3));
        Assert.True(first.Object.Find("glow")!.IsLive);
        Assert.True(first.Object.Require<Button>().Interactable);
        Assert.False(locked.Object.Require<Button>().Interactable);
        Assert.Equal(0.5f, locked.Object.Require<OpacityGroup>().Opacity);

        var reward = ConfigLoader.instance.towerProgressRewardConfig.GetReward(1)!;
        var (coins, peaches) = (MainModel.totalCoin, MainModel.totalPeach);
        var shown = CoinsShown();
        // Two taps with no frame between them: the first has to mark the chest as opened at once,
        // or the second would pay again.
        Stage.Click(first.Object);
        Stage.Click(first.Object);
        Assert.Equal((coins + reward.coin, peaches + reward.peach), (MainModel.totalCoin, MainModel.totalPeach));
        Assert.Equal(":0;1:1;3:0;5:0", Preferences.GetText("tower-reward-status"));
        Assert.False(first.Object.Find("glow")!.IsLive);
        Assert.True(RainLoops());
        RunSeconds(0.3f);
        Assert.False(RainLoops());
        // The sound ends before the counter is done: at 0.3 seconds the full sum has not been
        // shown yet, although it was paid at the tap.
        Assert.DoesNotContain(coins + reward.coin, shown);
        RunSeconds(2);
        Assert.Equal(coins + reward.coin, shown[^1]);

        // Closed while its coins fly, and the game with it: they are there, once.
        Restart();
        StartAt(2);
        Assert.Equal((coins + reward.coin, peaches + reward.peach), (MainModel.totalCoin, MainModel.totalPeach));
        // The first floor is already cleared, so this win brings no reward panel and leads
        // straight to the tower, where the opened chest can be tapped again.
        WinFloor(0);
        RunUntil(() => Popup is not null);
        RunFrames(6);
        var before = MainModel.totalCoin;
        Assert.EndsWith("chest-open", Chest(1).Object.Find("icon")!.Require<Image>().Sprite!.Name);
        Stage.Click(Chest(1).Object);
        RunSeconds(3);
        Assert.Equal(before, MainModel.totalCoin);
    }

    /// <summary>The tower of these floors, opened straight from the home screen.</summary>
    void OpenTowerOf(int cleared, params SurvivalLevelConfig[] floors)
    {
        // The start comes first because it is the loaded config that gets changed, and the popup
        // comes last so that it is built from the new floors.
        StartAt(2, ("map-level-survival", cleared));
        ConfigLoader.instance.config.survivalLevels = [.. floors];
        MainController.OpenPopup(PopupType.SurvivalMode, true);
        RunUntil(() => Popup is not null);
        RunSeconds(0.3f);
    }

    /// <summary>
    /// A floor with coins only. The floors share one level path, so they can be told apart only by
    /// name and are meant for looking at, not for playing.
    /// </summary>
    static SurvivalLevelConfig Plain(int number) =>
        new()
        {
            levelName = $"Floor {number}",
            levelPath = "tower_1",
            coinReward = 10,
        };

    [Fact]
    public void Eleven_floors_are_drawn_by_their_numbers_from_the_top_so_that_each_lies_over_the_one_above()
    {
        // Eleven goes past the single digits: an order by name as text would put 10 and 11 next to
        // 1 instead of above 9.
        OpenTowerOf(0, [.. Enumerable.Range(1, 11).Select(Plain)]);
        var floors = Popup!.Object.Find("panel/tower/view/floors")!.Children;
        Assert.Equal(Enumerable.Range(1, 11).Reverse().Select(number => $"{number}"), floors.Select(f => f.Name));
        // Within a floor its parts follow the same rule: the roof before the number, the number before the ground.
        Assert.Equal(["roof", "name"], floors[0].Children.Select(part => part.Name));
        // The last child is the lowest floor, which has a footing and no roof, while the first
        // child is the top floor and has the reverse.
        Assert.Equal(["name", "footing"], floors[^1].Children.Select(part => part.Name));
    }

    [Fact]
    public void A_floor_without_extra_rewards_chosen_after_one_with_them_shows_its_coins_alone()
    {
        var rich = Plain(1);
        rich.extraRewardList = [new() { rewardType = TowerRewardType.Heart, value = 2 }, new() { value = 50 }];
        // One floor is cleared, so the tower opens on the second, plain one. The test goes to the
        // rich floor and back to see that its entries do not stay behind.
        OpenTowerOf(1, rich, Plain(2));
        Assert.Equal(Floors[1].levelName, Text(Detail + "title"));
        Tap("panel/tower/view/floors/1");
        Assert.Equal(["x2", "x50"], LiveExtras().Select(extra => extra.Find("value")!.Require<Label>().Text));
        Tap("panel/tower/view/floors/2");
        RunFrames();
        Assert.Empty(LiveExtras());
        Assert.True(Showing(Detail + "rewards/coins"));
    }

    /// <summary>
    /// The coins entry has the same parent, so the name is needed to pick out the extra rewards
    /// alone.
    /// </summary>
    static IEnumerable<SceneObject> LiveExtras() =>
        Popup!.Object.Find(Detail + "rewards")!.Children.Where(entry => entry.IsLive && entry.Name == "extra");

    [Fact]
    public void A_damaged_save_that_owes_a_floor_the_tower_lacks_opens_no_reward_panel()
    {
        // The owed floor is counted from one, and 99 lies far above the top. The start must
        // neither ask for the panel nor touch the 40 coins.
        StartAt(2, ("map-level-survival", 2), ("tower-floor-reward-owed", 99), ("user-coin", 40));
        RunSeconds(1);
        Assert.DoesNotContain(PopupType.ClaimTowerLevelReward, Requested);
        Assert.Null(Scene.Find<PanelClaimRewardLevelTower>());
        Assert.Equal(40, MainModel.totalCoin);
    }

    [Fact]
    public void A_floor_without_coins_closes_its_panel_at_once_and_pays_nothing_else()
    {
        StartAt(2, ("user-heart", 0), ("user-coin", 40));
        var floor = Plain(1);
        (floor.coinReward, floor.extraRewardList) = (0, [new() { rewardType = TowerRewardType.Heart, value = 2 }]);
        // Cleared and owed are both set to 1 below, which means the first and only floor, since
        // owed floors count from one and 0 means that none is owed.
        ConfigLoader.instance.config.survivalLevels = [floor];
        (ConfigLoader.instance.mapLevelSurvival, ConfigLoader.instance.owedTowerFloor) = (1, 1);
        MainController.OpenPopup(PopupType.ClaimTowerLevelReward, false);
        Stage.Click(RewardPanel().Object.Find("panel/claim")!);
        // The claim logs this error, and the test names it as expected so that it is not taken for
        // a failure.
        Logged.ExpectError("COIN REWARD = 0, check please");
        RunSeconds(0.5f);
        Assert.Null(Scene.Find<PanelClaimRewardLevelTower>());
        // The two hearts stay unpaid along with the coins, yet the floor is no longer owed, so the
        // panel will not return at the next start.
        Assert.Equal((40, 0, 0), (MainModel.totalCoin, MainModel.totalHeart, ConfigLoader.instance.owedTowerFloor));
    }

    [Fact]
    public void The_shop_button_puts_the_peach_shop_in_the_towers_place()
    {
        OpenTowerOf(1, Plain(1), Plain(2));
        Tap("panel/shop");
        RunFrames();
        // The tower is gone one frame after the tap, before the shop is looked for, and it must
        // still be gone once the shop is there.
        Assert.Null(Popup);
        RunSeconds(0.5f);
        Assert.NotNull(Scene.Find<PopupTowerModeShop>());
        Assert.Null(Popup);
    }
}
