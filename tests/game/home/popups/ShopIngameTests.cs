/*
 * Plays the seller's shop from the walk up to him through purchases, closing and restarts. Enter
 * sets the purse, starts the game and listens for popup requests and notices; WalkToSeller then
 * brings the shop up, and only after that can the item helpers be used, since they search the open
 * shop. Purchases and rewards change the model at once, while buttons, bars and shades take about
 * a second to follow. The tests therefore check totals straight after a tap and looks after a
 * timed run.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The seller's shop in the yard that stands in for the first level, opened by walking the hero up to him.</summary>
public sealed class ShopIngameTests : GameContentTest
{
    const string Heal = "panel/supplies/heal";
    const string Hearts = "panel/supplies/hearts";
    const string Axe = "panel/weapons/axe";
    const string Bow = "panel/weapons/bow";
    const string Greatsword = "panel/weapons/greatsword";

    readonly FakeAds m_ads = new();
    /// <summary>
    /// This list and the next are filled by the listeners set up in Enter and are not emptied in
    /// between, so a check on them covers everything since the test began.
    /// </summary>
    readonly List<PopupType> m_requested = [];
    readonly List<string> m_events = [];

    /// <summary>
    /// A shop marked for removal counts as gone, while one that is still shrinking counts as
    /// present.
    /// </summary>
    static PopupShopIngame? Shop => Scene.Find<PopupShopIngame>() is { Object.IsDoomed: false } shop ? shop : null;

    static STPlayerStats Hero => Scene.Find<STPlayerStats>()!;

    static IReadOnlyList<string> Worn => Hero.Object.GetInChildren<Skeleton>()!.Skins;

    static bool SellerHere => Scene.Find<ObjectNPCSaler>() is { Object.IsDoomed: false };

    /// <summary>Starts the game into the yard with these coins and hearts, and waits until the hero can move.</summary>
    void Enter(int coins, int hearts = 1)
    {
        Services.Ads = m_ads;
        Preferences.Set("user-coin", coins);
        Preferences.Set("user-heart", hearts);
        // Set up before the game starts so that early requests are heard, and persistent so that
        // it outlives the change of scene.
        var ear = Ear.Make();
        ear.Object.Persistent = true;
        ear.Listen(MainController.openPopupEvent, (type, _) => m_requested.Add(type));
        ear.Listen(MainController.noticeEvent, m_events.Add);
        StartGameIn("shop-yard");
        // The hero alone would not prove that the yard is the level in play, so its path is
        // awaited too.
        RunUntil(() => Scene.Find<STPlayerStats>() is not null && MainModel.gameInfo.levelPath == "shop-yard");
        RunSeconds(1);
        m_ads.Listener.OnInitialized();
    }

    /// <summary>Walks the hero up to the seller's counter, and waits until the shop has grown to its full size.</summary>
    void WalkToSeller()
    {
        var seller = Scene.Find<ObjectNPCSaler>()!;
        // Placed four units to the left, the hero covers the rest with the key held, so the shop
        // is opened by the game's own movement and contact.
        Hero.Object.Require<Body>().Position = seller.Transform.Position - new Vector2(4, 0);
        Stage.Input.SetKey(Key.Right, held: true);
        RunUntil(() => Shop is not null, 5);
        Stage.Input.SetKey(Key.Right, held: false);
        RunSeconds(0.3f);
    }

    void Tap(string path) => Stage.Click(Shop!.Object.Find(path)!);

    static Button Button(string item) => Shop!.Object.Find(item + "/get")!.Require<Button>();

    /// <summary>
    /// The opacity of the mask over an item; 0.5 is the grey of one that cannot be had.
    /// </summary>
    static float Shade(string item) => Shop!.Object.Find(item + "/mask")!.Require<Image>().Color.A;

    static float Fill(string item) => Shop!.Object.Find(item + "/bar/fill")!.Require<Image>().Amount;

    void WatchVideo()
    {
        m_ads.Listener.OnVideoOpened();
        m_ads.Listener.OnVideoRewarded();
        m_ads.Listener.OnVideoClosed();
    }

    [Fact]
    public void A_weapon_bought_twice_as_fast_is_paid_once_worn_at_once_and_kept_after_a_restart()
    {
        Enter(coins: 1100);
        WalkToSeller();
        Assert.Equal([PopupType.ShopIngame], m_requested);
        Assert.Equal("1,100", Shop!.Object.Find("panel/header/coins/text")!.Require<Label>().Text);
        // Too dear as the shop opens: greyed, and a tap does nothing.
        Assert.False(Button(Greatsword).Interactable);
        Assert.Equal(0.5f, Shade(Greatsword));
        Tap(Greatsword + "/get");

        // The axe costs 500, so 1,100 coins would pay for it twice and leave 100. A total of 600
        // shows that the repeats were turned away, not that the money ran out.
        Tap(Axe + "/get");
        Tap(Axe + "/get");
        RunSeconds(0.5f);
        Tap(Axe + "/get");
        Assert.Equal(600, MainModel.totalCoin);
        Assert.Equal("600", Shop.Object.Find("panel/header/coins/text")!.Require<Label>().Text);
        Assert.Equal("w3", MainModel.currentWeapon);
        Assert.Contains("w3", MainModel.unlockedWeapons);
        Assert.IsType<BattleAxe>(Hero.weapon);
        Assert.Contains("w3", Worn);
        Assert.True(Shop.Object.Find("panel/header/obtained")!.IsLive);

        // Affordable as the shop opened, but no longer: the video offer comes up, and nothing is taken.
        Tap(Bow + "/get");
        // The case needs a bow priced above 600 and at most 1,100. Its button was live when the
        // shop opened, so the price has to be checked again at the tap.
        Assert.Equal([PopupType.ShopIngame, PopupType.WatchAds], m_requested);
        Assert.Equal(600, MainModel.totalCoin);
        Assert.DoesNotContain("w4", MainModel.unlockedWeapons);

        // The mark on the item itself comes only after the purchase animation, later than the one
        // in the header.
        RunSeconds(1.2f);
        Assert.True(Shop.Object.Find(Axe + "/obtained")!.IsLive);
        Assert.False(Button(Axe).Interactable);

        Restart();
        // Enter writes the coins and hearts again but no weapon, so the axe can only come from the
        // save.
        Enter(coins: 600);
        Assert.Contains("w3", Worn);
        Assert.IsType<BattleAxe>(Hero.weapon);
        WalkToSeller();
        // A weapon owned already is not sold again.
        Assert.True(Shop!.Object.Find(Axe + "/obtained")!.IsLive);
        Assert.False(Button(Axe).Interactable);
    }

    [Fact]
    public void The_hearts_of_two_videos_are_granted_by_the_second_and_kept_when_the_shop_closes_at_once()
    {
        Enter(coins: 0, hearts: 1);
        WalkToSeller();
        Assert.Equal("0/2", Shop!.Object.Find(Hearts + "/get/face/text")!.Require<Label>().Text);

        Tap(Hearts + "/get");
        WatchVideo();
        RunSeconds(0.5f);
        // The button is off while the bar fills and on again by 1.1 s, when one video of two has
        // brought the bar to a half.
        Assert.False(Button(Hearts).Interactable);
        RunSeconds(0.6f);
        Assert.Equal(0.5f, Fill(Hearts), 3);
        Assert.True(Button(Hearts).Interactable);
        Assert.Equal(1, MainModel.totalHeart);

        // A video closed before its end, and none to be had, earn nothing.
        Tap(Hearts + "/get");
        m_ads.Listener.OnVideoOpened();
        // Opened and closed with no reward call between, so the count stays at one of two.
        m_ads.Listener.OnVideoClosed();
        m_ads.IsRewardedVideoAvailable = false;
        Tap(Hearts + "/get");
        // Exactly one notice in the whole test: the video broken off gives none, the tap with no
        // video available gives this one.
        Assert.Equal(GameConstant.MESSAGE_NO_ADS, m_events.Single());
        Assert.Equal(1, MainModel.totalHeart);
        Assert.Equal("1/2", Shop.Object.Find(Hearts + "/get/face/text")!.Require<Label>().Text);

        m_ads.IsRewardedVideoAvailable = true;
        Tap(Hearts + "/get");
        WatchVideo();
        // The second reward adds three hearts to the one at the start, before the bar has had time
        // to fill.
        Assert.Equal(4, MainModel.totalHeart);
        Assert.Equal("4", Shop.Object.Find("panel/header/hearts/text")!.Require<Label>().Text);
        Tap("panel/close");
        // Long enough for the closing and any late grant to come through; the total must still be
        // 4.
        RunSeconds(2);
        Assert.Null(Shop);
        Assert.False(SellerHere);
        Assert.Equal(4, MainModel.totalHeart);
        // One watched, one broken off and one watched again; the tap without an available video is
        // not counted.
        Assert.Equal(3, m_ads.Shown);
    }

    [Fact]
    public void The_heal_of_one_video_restores_the_hero_once()
    {
        Enter(coins: 0);
        STGameController.UpdatePlayerHp(-150);
        // Taken before the walk, so the check further down also relies on the walk leaving the
        // health alone.
        var hurt = STGameModel.m_hp;
        WalkToSeller();

        Tap(Heal + "/get");
        WatchVideo();
        // The heal is 100 points, capped at the hero's upgraded maximum.
        Assert.Equal(Math.Min(hurt + 100, STGameModel.m_maxHpByUpgrade), STGameModel.m_hp);
        Assert.False(Button(Heal).Interactable);
        Tap(Heal + "/get");
        // The tap on the spent item starts no second video.
        Assert.Equal(1, m_ads.Shown);
        RunSeconds(1.2f);
        Assert.Equal(0.5f, Shade(Heal), 2);
    }

    [Fact]
    public void The_seller_stays_at_his_stall_while_the_shop_shrinks_away_and_then_goes_in_a_puff_in_sight()
    {
        Enter(coins: 0);
        WalkToSeller();
        Tap("panel/close");
        RunFrames();
        // The closing animation has only begun, so shop and seller must both still be there.
        Assert.NotNull(Shop);
        Assert.True(SellerHere);

        RunUntil(() => Shop is null, 1);
        // The seller goes only after the shop has, and gets two frames to do so.
        RunFrames(2);
        Assert.False(SellerHere);
        // With the mask down nothing covers the yard, so the puff can be seen.
        Assert.False(Scene.Find<PopupManager>()!.Object.Find("mask")!.Active);
        Assert.Contains(
            Scene.FindAll<Particles>(),
            particles => particles.Object.Name.StartsWith("seller-puff", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Closed_as_it_opens_the_shop_takes_nothing_and_the_seller_goes()
    {
        Enter(coins: 700);
        // The walk is written out here because WalkToSeller ends with a wait that would let the
        // shop finish growing.
        var seller = Scene.Find<ObjectNPCSaler>()!;
        Hero.Object.Require<Body>().Position = seller.Transform.Position - new Vector2(4, 0);
        Stage.Input.SetKey(Key.Right, held: true);
        RunUntil(() => Shop is not null, 5);
        Stage.Input.SetKey(Key.Right, held: false);
        // Still growing.
        Assert.True(Shop!.Object.Find("panel")!.Transform.LocalScale.X < 1);
        // The close arrives in mid growth and has to lead to the same end as a normal one: shop,
        // seller and mask all gone.
        MainController.ClosePopup(PopupType.ShopIngame, true);
        RunSeconds(0.5f);
        Assert.Null(Shop);
        Assert.False(SellerHere);
        Assert.Equal(700, MainModel.totalCoin);
        Assert.False(Scene.Find<PopupManager>()!.Object.Find("mask")!.Active);
    }
}
