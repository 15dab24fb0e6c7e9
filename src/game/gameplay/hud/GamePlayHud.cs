namespace Quib.Game;

/// <summary>
/// The level's HUD: the hero's portrait, hit points and hearts, the stars, coins and treasure keys, and the boss bar.
/// Pickups fly from where they were taken to their counter.
/// </summary>
public sealed partial class GamePlayHud : Component
{
    const float CountSeconds = 0.5f;
    const float FadeSeconds = HudFlights.FadeSeconds;

    /// <summary>How far the boss bar hides above its place.</summary>
    const float BossBarHidden = 200;

    [Authored]
    Image m_avatar = null!;

    [Authored]
    Image m_healthBar = null!;

    [Authored]
    Label m_healthText = null!;

    /// <summary>The hearts of the older health model, one image each.</summary>
    [Authored]
    SceneObject m_progresHp = null!;

    [Authored]
    SceneObject m_pointObject = null!;

    /// <summary>A star taken, then a star missing.</summary>
    [Authored]
    List<Sprite> m_spriteStars = [];

    [Authored]
    Label m_levelCoinText = null!;

    [Authored]
    Label m_textHeart = null!;

    [Authored]
    OpacityGroup m_objectTreasureKeys = null!;

    /// <summary>A key held, then a key missing.</summary>
    [Authored]
    List<Sprite> m_spriteKeys = [];

    [Authored]
    Slider m_bossPoint = null!;

    [Authored]
    Image m_bossTarget = null!;

    [Authored]
    SceneObject m_keyTarget = null!;

    [Authored]
    Label m_textKey = null!;

    [Authored]
    SceneObject m_buttonPause = null!;

    int m_maxPoint;
    int m_currentCoinDisplay;
    Tween? m_coinCount;
    Tween? m_healthFill;
    List<IBossHealth>? m_bosses;

    static Vector2 s_keyPosition;

    /// <summary>The place in the level that lies under the door-key counter.</summary>
    public static Vector2 keyPosition => Canvas.ToLevel(s_keyPosition);

    SceneObject FlyingItems => m_avatar.Object.Parent!;

    protected override void OnCreate()
    {
        Listen(GameController.initUIEvent, InitUI);
        Listen(GameController.levelLoadedEvent, OnReady);
        Listen(GameController.updatePointEvent, OnUpdatePoint);
        Listen(GameController.updateLevelCoinEvent, OnUpdateLevelCoin);
        Listen(GameController.getCoinAdsEvent, OnUpdateCoin);
        Listen(GameController.updateHeartEvent, OnUpdateHeart);
        Listen(GameController.buffHeartEvent, OnBuffHeart);
        Listen(GameController.updateHealthEvent, OnUpdateHealth);
        Listen(GameController.updateTreasureKeyEvent, OnUpdateTreasureKey);
        Listen(GameController.changeSkinEvent, OnChangeSkin);
        Listen(GameController.bossAppearEvent, OnBossAppear);
        Listen(GameController.updateBossHpEvent, OnUpdateBossHealth);
        Listen(STGameController.updatePlayerHpEvent, OnUpdateStickHP);
        Listen(GameController.keyPickupEvent, OnKeyPickup);
        Listen(m_effectKey.Completed, ActiveKey);

        UpdateDefaultStarSprites();
        m_levelCoinText.Text = "0";
        m_textHeart.Text = SavedText.Of(MainModel.totalHeart);
        m_objectTreasureKeys.Opacity = 0;
        s_keyPosition = m_keyTarget.Transform.Position;
    }

    /// <summary>Once the level exists: its stars, its bosses and the hero's face.</summary>
    void InitUI(int maxPoint)
    {
        m_maxPoint = maxPoint;
        m_bossPoint.Value = 1;
        m_keyTarget.Active = m_textKey.Object.Active = m_effectKey.Object.Active = false;
        OnChangeSkin(MainModel.CurrentSkin);

        if (MainModel.gameInfo?.levelPath is { } path && ConfigLoader.IsBossLevel(path))
        {
            m_bossTarget.Sprite = ConfigLoader.instance.FindBossAvatar(ConfigLoader.GetBossName(path));
            m_bossTarget.TakeNativeSize();
            m_bosses = Scene.FindAll<Component>().OfType<IBossHealth>().ToList();
        }
    }

    void OnReady()
    {
        m_objectTreasureKeys.KillTweens();
        m_objectTreasureKeys.Opacity = 0;
    }

    void OnChangeSkin(string skin)
    {
        m_avatar.Sprite = ConfigLoader.instance.config.GetPlayerAvatar(skin);
        m_avatar.TakeNativeSize();
    }

    /// <summary>The pause button's key, which works where the button shows and neither a popup nor the curtain covers it.</summary>
    protected override void OnFrame()
    {
        if (
            m_buttonPause.Active
            && Keyboard.WasPressed(Key.Escape)
            && !PopupManager.IsShowing
            && Canvas.IsUncovered(m_buttonPause)
        )
            ShowPanelPauseOnclick();
    }

    public void ShowPanelPauseOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.OpenPopup(PopupType.Pause, true);
    }

    /// <summary>Every star of the shown panel starts missing.</summary>
    public void UpdateDefaultStarSprites()
    {
        foreach (var star in Stars)
        {
            star.Sprite = m_spriteStars[1];
            star.TakeNativeSize();
            star.Transform.LocalScale = new Vector2(1.5f);
        }
    }

    IEnumerable<Image> Stars => m_pointObject.Find("points")!.Children.Select(child => child.Require<Image>());

    void OnUpdateLevelCoin()
    {
        var target = GameController.ShownCoins(MainModel.gameInfo.levelCoin);

        m_coinCount?.Kill();
        m_coinCount = Tween.Count(
            this,
            m_currentCoinDisplay,
            target,
            CountSeconds,
            value =>
            {
                m_currentCoinDisplay = (int)value;
                m_levelCoinText.Text = GameUtils.CoinToString(value);
            }
        );
    }

    void OnUpdateStickHP(int last, int current)
    {
        var most = STGameModel.MaxHP;
        m_healthText.Text = $"{Math.Max(current, 0)} / {most}";
        m_healthFill?.Kill();
        m_healthFill = m_healthBar.FillTo(Math.Clamp(current / (float)Math.Max(most, 1), 0, 1), CountSeconds);
    }

    void OnUpdateHealth(int point)
    {
        var hearts = m_progresHp.Children;
        for (var i = 0; i < hearts.Count; i++)
            hearts[i].Require<Image>().Grey = i < point ? 0 : 1;
    }

    void OnBossAppear()
    {
        m_bossPoint.Object.Active = true;
        var bar = m_bossPoint.Object.Require<Rect>();
        bar.At = bar.At with { Y = BossBarHidden };
        bar.MoveYTo(0, CountSeconds);
    }

    /// <summary>Every boss of the level is down, and the bar showed whose they were.</summary>
    public bool BossesBeaten => m_bosses is { } bosses && BossHp(bosses) <= 0 && m_bossTarget.Sprite is not null;

    static int BossHp(List<IBossHealth> bosses) => bosses.Sum(boss => (int)boss.hp);

    /// <summary>The bar shows the bosses' hit points together; their arguments are those of the last one hit.</summary>
    void OnUpdateBossHealth(int max, int hp)
    {
        // A boss in a level that is not listed as a boss level has no bar to fill.
        if (m_bosses is null)
            return;

        var current = BossHp(m_bosses);
        var most = m_bosses.Sum(boss => (int)boss.maxHp);
        var beaten = current <= 0;
        m_bossPoint.KillTweens();
        m_bossPoint
            .SlideTo(most > 0 ? Math.Max(current, 0) / (float)most : 0, CountSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                if (beaten)
                    RaiseBossBar();
            });
    }

    // Raised, the portrait of a tall boss would still peep over the top of the screen.
    void RaiseBossBar() =>
        m_bossPoint
            .Object.Require<Rect>()
            .MoveYTo(BossBarHidden, CountSeconds)
            .Delay(CountSeconds)
            .OnComplete(() => m_bossPoint.Object.Active = false);
}
