/*
 * Drives the HUD's idle chest from stored values to payout. Stored writes the chest's index, start
 * moment and wait into Preferences, and Spawn then builds a HUD that picks them up, so the values
 * have to be in place first. Chest and Timer look everything up through m_hud, which means they
 * follow whichever HUD was spawned last. Tests then run frames or move Calendar on, and read the
 * timer, the totals and the stored index.
 */
using System.Globalization;
using Quib.Game;

namespace Quib.Tests;

/// <summary>The HUD's chest, whose cycle is 5, 15, 30 and 60 minutes: 50 coins, a heart, 150 coins, two hearts.</summary>
public sealed class IdleChestTests : PopupTest
{
    /// <summary>
    /// Null until Spawn runs. A test that spawns twice destroys the old HUD first, while
    /// Preferences keep the chest's state between the two.
    /// </summary>
    SceneObject m_hud = null!;

    /// <summary>
    /// Unix time in seconds with its fraction, the unit in which the start moment is stored.
    /// </summary>
    double Now => Calendar.Now.ToUnixTimeMilliseconds() / 1000d;

    SceneObject Chest => m_hud.Find("idle-chest")!;

    string Timer => Chest.Find("timer/text")!.Require<Label>().Text;

    /// <summary>
    /// A startedAgo in seconds counts back from Now, so a negative one lies in the future. Null, or
    /// an empty wait, leaves that key as it was instead of clearing it.
    /// </summary>
    void Stored(int index, double? startedAgo, string wait = "")
    {
        Preferences.Set(DataKey.IDLE_CHEST_INDEX, index);
        if (startedAgo is { } ago)
            Preferences.Set(DataKey.CHEST_START_TIME, (Now - ago).ToString(CultureInfo.InvariantCulture));
        if (wait != "")
            Preferences.Set(DataKey.CHEST_COUNTDOWN_TIME, wait);
    }

    void Spawn()
    {
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        m_hud = Catalogue.Get<Template>("ui/hud/hud")!.Spawn();
        Chest.Active = true;
        RunFrames(2);
    }

    /// <summary>Taps the ready chest and waits for it to pay and to show the next one.</summary>
    void Claim()
    {
        Stage.Click(Chest);
        Assert.True(Chest.Require<IdleChestManager>().Claiming);
        RunSeconds(5);
    }

    /// <summary>
    /// Minutes are not folded into hours: 5400 / 60 gives 90:00, and 299 is 4 * 60 + 59.
    /// </summary>
    [Theory]
    [InlineData(5400, "90:00")]
    [InlineData(299, "04:59")]
    [InlineData(0, "00:00")]
    public void The_timer_shows_all_the_minutes_and_the_seconds(int seconds, string shown) =>
        Assert.Equal(shown, IdleChestManager.Clock(seconds));

    [Fact]
    public void A_countdown_goes_on_from_its_first_start_and_one_that_has_run_out_is_ready_at_once()
    {
        // 300 seconds less the 100 already gone leaves 200, which is 03:20.
        Stored(0, startedAgo: 100, wait: "300");
        Spawn();
        Assert.Equal("03:20", Timer);
        Assert.False(Chest.Require<Button>().Interactable);
        RunSeconds(1);
        Assert.Equal("03:19", Timer);

        // Tapped early, it stays shut.
        Stage.Click(Chest);
        Assert.False(Chest.Require<IdleChestManager>().Claiming);

        m_hud.Destroy();
        // Four minutes bring the elapsed time to 340 seconds, past the wait of 300. Nothing is
        // stored again, so the second HUD works from what the first one left.
        Calendar.Now += TimeSpan.FromMinutes(4);
        Spawn();
        Assert.Equal("Ready", Timer);
        Assert.True(Chest.Require<Button>().Interactable);
    }

    [Fact]
    public void Stored_values_that_make_no_sense_start_the_first_chest_afresh()
    {
        // The cycle has four chests, so index 99 points at none, and the start moment set next is
        // not a number.
        Stored(99, startedAgo: null, wait: "300");
        Preferences.Set(DataKey.CHEST_START_TIME, "soon");
        Spawn();
        Assert.Equal("05:00", Timer);
        // The fresh start is written back. The texts match to the last digit only because Calendar
        // stands still through Spawn's frames.
        Assert.Equal(Now.ToString(CultureInfo.InvariantCulture), Preferences.GetText(DataKey.CHEST_START_TIME));

        // A start moment ahead of the clock cannot be kept either.
        m_hud.Destroy();
        // Index 3 is valid and stays. Counting from the future start would give 3600 + 500
        // seconds, or 68:20; the full 60:00 shows that the wait began anew.
        Stored(3, startedAgo: -500, wait: "3600");
        Spawn();
        Assert.Equal("60:00", Timer);
    }

    [Fact]
    public void A_coin_chest_rains_ten_pieces_pays_its_coins_and_hands_over_to_the_next_chest()
    {
        var coins = MainModel.totalCoin;
        Stored(0, startedAgo: 400, wait: "300");
        Spawn();
        Stage.Click(Chest);
        RunSeconds(1.6f);
        var holder = m_hud.Find("chest-coins")!;
        // Taken in mid-rain: hidden pieces and those already marked for destruction are left out
        // of the ten.
        Assert.Equal(10, holder.Children.Count(child => child.Active && !child.IsDoomed));
        Assert.Equal("+50", Chest.Find("reward/text")!.Require<Label>().Text);

        RunSeconds(3.5f);
        Assert.Equal(coins + 50, MainModel.totalCoin);
        Assert.Equal(1, Preferences.GetInt(DataKey.IDLE_CHEST_INDEX));
        Assert.False(Chest.Require<IdleChestManager>().Claiming);
        // The next countdown starts somewhere within the run above, so a second may already have
        // gone.
        Assert.Contains(Timer, new[] { "15:00", "14:59" });
        Assert.Equal(["2"], Chest.Find("figure")!.Require<Skeleton>().Skins);
    }

    [Fact]
    public void After_the_last_chest_the_first_comes_again_and_hearts_reach_the_hud()
    {
        List<string> totals = [];
        Ear.Make()
            .Listen(GameController.updateHeartEvent, (total, at) => totals.Add($"{total} {at?.ToString() ?? "none"}"));
        var hearts = MainModel.totalHeart;
        Stored(3, startedAgo: 4000, wait: "3600");
        Spawn();
        Claim();
        Assert.Equal(hearts + 2, MainModel.totalHeart);
        // One event carries the new total; the two hearts are not announced one by one.
        Assert.Equal([$"{hearts + 2} none"], totals);
        Assert.Equal(0, Preferences.GetInt(DataKey.IDLE_CHEST_INDEX));
        Assert.Contains(Timer, new[] { "05:00", "04:59" });
    }

    [Fact]
    public void A_chest_that_closes_during_a_cutscene_comes_back_when_the_hud_does()
    {
        Stored(0, startedAgo: 400, wait: "300");
        Spawn();
        Stage.Click(Chest);
        // Raised straight after the tap, so the claim plays out during the transition and leaves
        // the chest hidden.
        CutSceneController.transitionEvent.Raise(true, 1, false);
        RunSeconds(5);
        Assert.False(Chest.Active);

        GameController.ActivateUI(true);
        RunFrames();
        Assert.True(Chest.Active);
        Assert.Equal("15:00", Timer);
    }

    [Fact]
    public void Brought_to_its_coins_by_its_animations_the_chest_grows_there_and_opens_and_pays()
    {
        var coins = MainModel.totalCoin;
        // Only 100 of the 300 seconds have passed, so a tap would not open this chest.
        Stored(0, startedAgo: 100, wait: "300");
        Spawn();
        var chest = Chest.Require<IdleChestManager>();
        // An off-centre place for the holder shows that the chest goes to its coins and not to a
        // fixed point.
        m_hud.Find("chest-coins")!.Require<Rect>().At = new Vector2(-400, -500);
        var scale = Chest.Transform.LocalScale;

        chest.MoveChestToCenter();
        RunSeconds(2.1f);
        Assert.Equal(new Vector2(-400, -500), Chest.Require<Rect>().At);
        Assert.Equal(2 * scale, Chest.Transform.LocalScale);

        // It opens without a tap, and pays even though its wait has not run out.
        RunSeconds(4);
        Assert.Equal(coins + 50, MainModel.totalCoin);
    }
}
