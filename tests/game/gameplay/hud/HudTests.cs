/*
 * Checks the HUD by raising the game's events, or calling the controllers that raise them, and
 * reading the parts of the spawned HUD after a set time. The constructor prepares a normal run
 * before it spawns the HUD. Most changes are shown only when something has flown to its place, so
 * the tests look once before the arrival and once after it. These waits follow the HUD's own
 * timings and must change with them.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class HudTests : PopupTest
{
    readonly SceneObject m_hud;

    public HudTests()
    {
        MainModel.InitGameInfo(0, 0, PlayMode.Normal);
        m_hud = Catalogue.Get<Template>("ui/hud/hud")!.Spawn();
        RunFrames();
    }

    SceneObject Part(string path) => m_hud.Find(path)!;

    /// <summary>
    /// Sprite names are cut to what follows the last dot, giving "star" or "star-empty".
    /// </summary>
    string[] StarPictures() =>
        [.. Part("stars/points").Children.Select(star => star.Require<Image>().Sprite!.Name.Split('.')[^1])];

    /// <summary>
    /// Gives the HUD a boss with settable hit points. Unless a test sets hp it is 0, out of 100.
    /// </summary>
    sealed class Boss : Component, IBossHealth
    {
        public float hp { get; set; }
        public float maxHp { get; set; } = 100;
    }

    [Fact]
    public void Of_five_stars_the_first_three_taken_fill_the_hud_when_they_arrive_and_the_rest_change_nothing()
    {
        GameController.initUIEvent.Raise(5);
        GameController.updatePointEvent.Raise(5, null, 0);
        Assert.Equal(["star-empty", "star-empty", "star-empty"], StarPictures());

        // One of five is taken, so 4 remain. The star is on its way at 0.7 s and has filled its
        // place by 0.9 s.
        GameController.updatePointEvent.Raise(4, new Vector2(3, 2), 1);
        RunSeconds(0.7f);
        Assert.Equal(["star-empty", "star-empty", "star-empty"], StarPictures());
        RunSeconds(0.2f);
        Assert.Equal(["star", "star-empty", "star-empty"], StarPictures());

        // Five are taken in all, but the HUD has three places, so the last two must change nothing
        // and leave no flying star behind.
        foreach (var remain in new[] { 3, 2, 1, 0 })
            GameController.updatePointEvent.Raise(remain, new Vector2(3, 2), -1);
        RunSeconds(1);
        Assert.Equal(["star", "star", "star"], StarPictures());
        Assert.DoesNotContain(Part("stars/point-temp-parent").Children, star => !star.IsDoomed);
    }

    [Fact]
    public void A_reward_of_25_showers_ten_coins_into_the_portrait_and_a_second_reward_shows_none()
    {
        var items = Part("live-stick");
        int Flying() => items.Children.Count(child => child.Name == "item-coin" && child.Active && !child.IsDoomed);

        GameController.GetCoinAdsIngame(25, new Vector2(2, 3));
        RunSeconds(0.6f);
        Assert.Equal(10, Flying());
        GameController.GetCoinAdsIngame(25, new Vector2(2, 3));
        RunSeconds(3);
        Assert.Equal(0, Flying());
        // The earlier coins have all landed by now, so it is not their flight that keeps this
        // reward from showing any.
        GameController.GetCoinAdsIngame(5, new Vector2(2, 3));
        RunSeconds(0.3f);
        Assert.Equal(0, Flying());
    }

    [Fact]
    public void The_latest_of_two_quick_changes_sets_the_hit_points_and_the_level_coins()
    {
        STGameController.Init();
        var most = STGameModel.MaxHP;
        STGameController.UpdatePlayerHp(-most / 2);
        RunSeconds(0.1f);
        // This comes while the first change is only 0.1 s old. From a full 200, say, the two leave
        // 100 and then 50, and the bar must settle on a quarter, not on the half it was heading
        // for.
        STGameController.UpdatePlayerHp(-most / 4);
        RunSeconds(0.6f);
        Assert.Equal(most / 4 / (float)most, Part("live-stick/health/fill").Require<Image>().Amount, 0.01f);
        Assert.Equal($"{most / 4} / {most}", Part("live-stick/health/text").Require<Label>().Text);

        MainModel.gameInfo.levelCoin = 40;
        GameController.updateLevelCoinEvent.Raise();
        RunSeconds(0.2f);
        MainModel.gameInfo.levelCoin = 10;
        GameController.updateLevelCoinEvent.Raise();
        RunSeconds(0.6f);
        Assert.Equal("50", Part("level-coin/level-coin-text").Require<Label>().Text);
    }

    /// <summary>
    /// The bar adds the bosses up: 0 and 50 of 100 each make 50 of 200, so 0.25. It leaves only
    /// when the sum is 0, not when one boss is beaten.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 0.25f, false)]
    [InlineData(0, 0, 0, true)]
    public void The_boss_bar_shows_the_bosses_together_and_leaves_when_all_are_beaten(
        float first,
        float second,
        float shown,
        bool leaves
    )
    {
        foreach (var hp in new[] { first, second })
            new SceneObject("boss").Add<Boss>(boss => boss.hp = hp);
        // Set before the HUD is initialised, because the bar follows hits only in a boss level.
        // The next test leaves the path alone and its bar stays still.
        MainModel.gameInfo.levelPath = "w1_Boss_Golem";
        GameController.initUIEvent.Raise(3);
        GameController.bossAppearEvent.Raise();
        RunSeconds(0.6f);
        var bar = Part("boss/bar");
        Assert.Equal(0, bar.Require<Rect>().At.Y, 0.5f);

        // The bar follows in real time, even with the game slowed to a stop.
        Time.Scale = 0;
        GameController.UpdateBossHp(100, 0);
        RunSeconds(0.6f);
        Assert.Equal(shown, bar.Require<Slider>().Value, 0.01f);
        RunSeconds(1);
        Time.Scale = 1;
        RunSeconds(1);
        // A height of 0 is the bar's place on screen, and 200 is where it goes when raised out of
        // view.
        Assert.Equal(leaves ? 200 : 0, bar.Require<Rect>().At.Y, 0.5f);
        // Raised, it is gone, however tall its portrait; a boss that appears later brings it back.
        Assert.Equal(!leaves, bar.Active);
        GameController.bossAppearEvent.Raise();
        Assert.True(bar.Active);
    }

    [Fact]
    public void A_boss_hit_in_a_level_not_listed_as_a_boss_level_leaves_the_bar_alone()
    {
        new SceneObject("boss").Add<Boss>();
        GameController.initUIEvent.Raise(3);
        GameController.UpdateBossHp(100, 0);
        RunSeconds(1);
        // The boss has 0 hit points, so a bar that followed it would have dropped from 1.
        Assert.Equal(1, Part("boss/bar").Require<Slider>().Value);
    }

    [Fact]
    public void The_revival_heart_reaches_the_checkpoint_after_2_3_seconds_and_only_then_does_the_hero_revive()
    {
        List<Vector2?> revived = [];
        Ear.Make().Listen(GameController.loadSavePointEvent, revived.Add);
        MainModel.gameInfo.savePoint = new Vector2(4, 5);
        var heart = Part("live-stick/item-heart");

        GameController.buffHeartEvent.Raise(new Vector2(4, 5));
        // The looks fall at 0.9, 1.1, 2.2 and 2.35 s after the event: the heart appears between
        // the first two, and the hero revives between the last two.
        RunSeconds(0.9f);
        Assert.False(heart.Active);
        RunSeconds(0.2f);
        Assert.True(heart.Active);
        RunSeconds(1.1f);
        Assert.Empty(revived);
        RunSeconds(0.15f);
        Assert.Equal([new Vector2(4, 5)], revived);
        Assert.False(heart.Active);
    }

    [Fact]
    public void A_taken_heart_shows_the_new_total_when_it_reaches_the_portrait()
    {
        var label = Part("live-stick/heart-display/lb-heart-value").Require<Label>();
        GameController.updateHeartEvent.Raise(4, new Vector2(1, 1));
        RunSeconds(1.3f);
        Assert.NotEqual("4", label.Text);
        RunSeconds(0.2f);
        Assert.Equal("4", label.Text);
        // Without a position there is nothing to fly, so the total changes at once.
        GameController.updateHeartEvent.Raise(7, null);
        Assert.Equal("7", label.Text);
    }

    [Fact]
    public void The_door_key_counter_shows_a_key_once_its_effect_has_played_and_counts_from_two()
    {
        GameController.initUIEvent.Raise(3);
        var (target, label, effect) = (
            Part("live-stick/key-target"),
            Part("live-stick/key-target/text"),
            Part("live-stick/key-effect")
        );
        (bool, bool, bool) Shown() => (target.Active, label.Active, effect.Active);
        Assert.Equal((false, false, false), Shown());

        GameController.PickupKey("gate");
        RunSeconds(0.5f);
        // At 0.5 s only the effect is seen. By 0.8 s the key has replaced it, without a number
        // since there is just one.
        Assert.Equal((false, false, true), Shown());
        RunSeconds(0.3f);
        Assert.Equal((true, false, false), Shown());

        // The same key twice is two keys; using one at its lock does not count it off, giving it up does.
        GameController.PickupKey("gate");
        GameController.ActiveKey("gate", new Vector2(9, 2));
        RunSeconds(0.8f);
        Assert.Equal((true, true, false), Shown());
        Assert.Equal("X2", label.Require<Label>().Text);

        GameController.RemoveKey("gate");
        Assert.Equal((true, false, false), Shown());
        GameController.RemoveKey("gate");
        // A third removal after two pickups: the count must not fall below none, and the counter
        // stays hidden.
        GameController.RemoveKey("gate");
        Assert.Equal((false, false, false), Shown());
    }
}
