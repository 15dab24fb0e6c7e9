/*
 * Checks the peach shop: the articles built from the configured rows, what a purchase takes and
 * gives, and how the flying coins relate to the saved totals. A purchase is settled at the tap,
 * while the shop's counter and the looping rain sound run on afterwards, so the tests read the
 * model at once and the display after a timed run. OpenShop goes through the controller instead of
 * the base class's home button, and has to run before the article helpers, which search the open
 * popup.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class PeachShopTests : HomePopupTest<PopupTowerModeShop>
{
    /// <summary>
    /// These four constants must agree with the first coin row and the first skin row of the shop's
    /// configuration; the peach amounts in the tests are worked out from them.
    /// </summary>
    const int PackCoins = 500;
    const int PackPrice = 3;
    const string Skin = "4";
    const int SkinPrice = 5;

    /// <summary>The shop, as the tower's shop button opens it, grown to its full size.</summary>
    void OpenShop()
    {
        MainController.OpenPopup(PopupType.TowerModeShop, true);
        RunUntil(() => Popup is not null);
        RunSeconds(0.3f);
    }

    /// <summary>
    /// Looked up afresh at each call, so a check after a purchase reads the article as it is then.
    /// </summary>
    static SceneObject Article(string row, int index) => Popup!.Object.Find($"panel/{row}/row")!.Children[index];

    static SceneObject Pack => Article("coins", 0);

    static SceneObject SkinArticle => Article("skins", 0);

    void Buy(SceneObject article) => Stage.Click(article.Find("buy")!);

    static string Price(SceneObject article) => article.Find("buy/face/content/text")!.Require<Label>().Text;

    static Color PriceColor(SceneObject article) => article.Find("buy/face/content/text")!.Require<Label>().Color;

    static bool Buyable(SceneObject article) => article.Find("buy")!.Require<Button>().Interactable;

    /// <summary>
    /// The number on display, which lags behind the model's total while coins are in flight.
    /// </summary>
    static int CoinsShownInShop() => Popup!.Object.Find("panel/coin-total")!.Require<CoinBarUI>().Shown;

    /// <summary>
    /// A source that has stopped but still exists does not count, nor does the clip played without
    /// a loop.
    /// </summary>
    static bool RainLoops() =>
        Scene.FindAll<AudioSource>().Any(source => source is { Loop: true, IsPlaying: true, Clip.Name: "coin-rain" });

    [Fact]
    public void The_articles_follow_the_configured_rows_coins_on_the_left_and_skins_on_the_right()
    {
        StartAt(2, ("user-peach", 40));
        OpenShop();
        var rows = ConfigLoader.instance.towerShopConfig.TowerShopItemList;
        Assert.Equal(
            rows.Count(row => row.itemType == TowerTradeableItemType.Coin),
            Popup!.Object.Find("panel/coins/row")!.Children.Count
        );
        Assert.Equal(
            rows.Count(row => row.itemType == TowerTradeableItemType.Skin),
            Popup.Object.Find("panel/skins/row")!.Children.Count
        );
        Assert.Equal($"x{PackCoins}", Pack.Find("value")!.Require<Label>().Text);
        Assert.True(Pack.Find("icon")!.IsLive);
        // A skin article shows the hero in place of the icon and leaves the amount blank.
        Assert.False(SkinArticle.Find("icon")!.IsLive);
        Assert.True(SkinArticle.Find("hero")!.IsLive);
        Assert.Equal("", SkinArticle.Find("value")!.Require<Label>().Text);
    }

    [Theory]
    [InlineData(SkinPrice, true)]
    [InlineData(SkinPrice - 1, false)]
    public void A_skin_is_bought_once_for_its_price_and_one_peach_less_leaves_it_red_and_off(int peaches, bool bought)
    {
        StartAt(2, ("user-peach", peaches));
        OpenShop();
        Assert.Equal(bought, Buyable(SkinArticle));
        Assert.Equal(bought ? Color.White : new Color(1, 0, 0, 1), PriceColor(SkinArticle));

        Buy(SkinArticle);
        // The second tap must change nothing: 5 peaches less 5 stay at 0, and 4 peaches stay at 4.
        Buy(SkinArticle);
        Assert.Equal(bought ? 0 : peaches, MainModel.totalPeach);
        Assert.Equal(bought, MainModel.unlockedSkins.Contains(Skin));
        Assert.Equal(bought ? "Owned" : $"{SkinPrice}", Price(SkinArticle));
        Assert.Equal(!bought, SkinArticle.Find("buy/face/content/icon")!.IsLive);
        // Off in both cases, once because the skin is owned and once because it is too dear.
        Assert.False(Buyable(SkinArticle));
        // What the peaches no longer cover turns red as well.
        Assert.All(Popup!.Object.Find("panel/skins/row")!.Children.Skip(1), article => Assert.False(Buyable(article)));
    }

    [Fact]
    public void A_pack_may_be_bought_again_while_the_peaches_last_and_its_coins_are_saved_at_the_tap_and_shown_once()
    {
        // Seven peaches pay for two packs at 3 and leave 1, so the third tap is refused: 100 + 2 *
        // 500 = 1,100 coins.
        StartAt(2, ("user-peach", 2 * PackPrice + 1), ("user-coin", 100));
        OpenShop();
        // The shop's counter counts up to the total as it opens.
        RunSeconds(1);
        var shown = CoinsShown();

        Buy(Pack);
        Buy(Pack);
        Buy(Pack);
        Assert.Equal((100 + 2 * PackCoins, 1), (MainModel.totalCoin, MainModel.totalPeach));
        // Read from the preferences before any time has run, so the save cannot be waiting for the
        // animation.
        Assert.Equal(100 + 2 * PackCoins, Preferences.GetInt("user-coin"));
        Assert.False(Buyable(Pack));
        Assert.True(RainLoops());
        // The counter still stands at the old total because no coin has landed yet.
        Assert.Equal(100, CoinsShownInShop());

        RunSeconds(3);
        Assert.False(RainLoops());
        Assert.Equal(100 + 2 * PackCoins, CoinsShownInShop());
        // The list was taken before the purchases, so its last entry shows that the display caught
        // up with the total.
        Assert.Equal(100 + 2 * PackCoins, shown[^1]);
        Assert.Equal(100 + 2 * PackCoins, MainModel.totalCoin);
    }

    [Fact]
    public void A_second_pack_bought_while_the_first_scatters_keeps_its_own_rain_until_its_own_coins_have_scattered()
    {
        StartAt(2, ("user-peach", 2 * PackPrice));
        OpenShop();
        Buy(Pack);
        RunSeconds(0.05f);
        Buy(Pack);
        // The first pack's coins have scattered; the second's have not.
        RunSeconds(0.07f);
        // The first pack is now 0.12 s old and the second 0.07 s. If the end of the first scatter
        // stopped the sound for both, this would fail; 0.1 s later the second has scattered too.
        Assert.True(RainLoops());
        RunSeconds(0.1f);
        Assert.False(RainLoops());
    }

    [Fact]
    public void Closing_the_game_while_the_coins_fly_keeps_them_once()
    {
        StartAt(2, ("user-peach", PackPrice), ("user-coin", 0));
        OpenShop();
        Buy(Pack);
        // Enough for the coins to set off, but not to land.
        RunFrames(2);
        Restart();
        // Neither coins nor peaches are passed in, so both totals below come from the save.
        StartAt(2);
        RunSeconds(3);
        Assert.Equal((PackCoins, 0), (MainModel.totalCoin, MainModel.totalPeach));
    }

    [Fact]
    public void Closing_the_shop_while_the_coins_fly_keeps_them_once_stops_the_rain_and_asks_for_the_tower_again()
    {
        StartAt(2, ("user-peach", PackPrice), ("user-coin", 0));
        OpenShop();
        Buy(Pack);
        RunFrames(2);
        Tap("panel/close");
        RunSeconds(0.5f);
        Assert.Null(Popup);
        Assert.False(RainLoops());
        Assert.Equal(PackCoins, MainModel.totalCoin);
        // Other kinds are filtered out, so the list checks only that the tower popup is asked for
        // once, and after the shop.
        Assert.Equal(
            [PopupType.TowerModeShop, PopupType.SurvivalMode],
            Requested.Where(type => type is PopupType.TowerModeShop or PopupType.SurvivalMode)
        );
        // Coins still in flight at the closing would have landed by now, and must not be added a
        // second time.
        RunSeconds(3);
        Assert.Equal(PackCoins, MainModel.totalCoin);

        Restart();
        StartAt(2);
        Assert.Equal((PackCoins, 0), (MainModel.totalCoin, MainModel.totalPeach));
    }

    [Fact]
    public void The_skins_on_sale_are_the_wardrobes_and_together_cost_no_more_peaches_than_the_tower_pays()
    {
        StartAt(2);
        var loader = ConfigLoader.instance;
        var sold = loader.towerShopConfig.TowerShopItemList.Where(row => row.itemType == TowerTradeableItemType.Skin);
        // A row whose skin the configuration does not know would sell something the wardrobe
        // cannot show.
        Assert.All(sold, row => Assert.NotNull(loader.config.GetSkin($"{row.value}")));

        var floors = loader.config.survivalLevels.SelectMany(floor => floor.extraRewardList);
        var peaches =
            floors.Where(row => row.rewardType == TowerRewardType.Peach).Sum(row => row.value)
            + loader.towerProgressRewardConfig.GetRewardList().Sum(chest => chest.peach);
        // The lower bound matters as well: with no skins on sale the check above would pass on an
        // empty list, but the sum of 0 fails here.
        Assert.InRange(sold.Sum(row => row.price), 1, peaches);
    }
}
