namespace Quib.Game;

// How the last result is presented: the win with its doubled-reward offers and coin rain, or the loss.
public sealed partial class MainScene
{
    const float HeartStoreDelaySeconds = 0.6f;
    const float WinEffectSeconds = 5;
    const float MusicAfterWinSeconds = 4;
    const float MusicAfterLossSeconds = 3.5f;

    /// <summary>Below this level a first win's free doubling is pointed at.</summary>
    const int HandBelowLevel = 3;

    /// <summary>From this level on a first win also offers to pass the doubling by.</summary>
    const int NoThanksFromLevel = 2;

    const int MostRainCoins = 20;
    const float RainSeconds = 0.05f;
    const float ScatterSeconds = 0.1f;
    const float CollectSeconds = 0.1f;
    const float RainArrivalScale = 3;

    [Authored]
    SceneObject m_coinLevelStartPos = null!;

    /// <summary>The rain scatters inside it; its child "coin" is the icon that is copied.</summary>
    [Authored]
    Rect m_coinCompleteHolder = null!;

    [Authored]
    SceneObject m_coinCompleteFinishPos = null!;

    [Authored]
    AudioClip? m_audioCollectCoin;

    [Authored]
    AudioClip? m_audioRainCoin;

    readonly List<SceneObject> m_coins = [];
    SceneObject? m_soundRainCoin;
    Routine? m_showNoThanksRoutine;

    SceneObject CompleteChild(string name) => m_objComplete.Find(name)!;

    void ShowLevelComplete(LevelResult result)
    {
        if (!result.isReplay && RemoteConfig.levelsShowBoosterStore.Contains(SavedText.Of(result.fakeLevelIndex)))
        {
            m_hasPopup = true;
            After(
                Wait.Seconds(HeartStoreDelaySeconds),
                () =>
                {
                    MainController.OpenPopup(PopupType.HeartStore, true);
                    TrackingManager.ImpressionShowPopupBoosterStore();
                }
            );
        }
        if (!m_hasPopup)
            ShowEffectWin(result);
    }

    void ShowEffectWin(LevelResult result)
    {
        m_levelResult = null;
        SoundManager.PlayEffect(m_audioVictory);
        m_effectWin.Active = true;
        After(Wait.Seconds(WinEffectSeconds), () => m_effectWin.Active = false);

        OfferDoubleReward(result);
        Run(SchedulePlaySoundBG(MusicAfterWinSeconds));
        Run(CreateCompleteCoin(result.coin));

        var level = SavedText.Of(result.fakeLevelIndex);
        if (result.fakeLevelIndex == RemoteConfig.levelShowPopupRateUs || RemoteConfig.levelsShowRateUs.Contains(level))
            InAppReviewManager.instance.Rate();
        else if (SystemVariable.updateReady)
            MainController.OpenPopup(PopupType.Update, true);
    }

    /// <summary>A replay, or a level past the first few, doubles by video; a new player's first levels double free.</summary>
    void OfferDoubleReward(LevelResult result)
    {
        var (free, byVideo) = (CompleteChild("button-x2-reward"), CompleteChild("button-x2-reward-ads"));
        if (result.isReplay || result.fakeLevelIndex > RemoteConfig.levelShowX2Reward)
        {
            byVideo.Active = result.fakeLevelIndex % RemoteConfig.levelModX2Button == 0;
            free.Active = false;
            RestartNoThanks();
            return;
        }

        byVideo.Active = false;
        free.Active = true;
        free.Find("hand")!.Active = result.fakeLevelIndex < HandBelowLevel;
        if (result.fakeLevelIndex >= NoThanksFromLevel)
            RestartNoThanks();
    }

    void RestartNoThanks()
    {
        m_showNoThanksRoutine?.Stop();
        m_showNoThanksRoutine = After(
            Wait.Seconds(RemoteConfig.timeDelayNothanks / 1000f),
            () => CompleteChild("text-nothanks").Active = true
        );
    }

    void ShowLevelFail()
    {
        SoundManager.PlayEffect(m_audioGameOver);
        Run(SchedulePlaySoundBG(MusicAfterLossSeconds));
    }

    /// <summary>The run's coins burst out around the panel, then fly one by one into the counter.</summary>
    IEnumerable<Wait> CreateCompleteCoin(int count)
    {
        if (count <= 0)
            yield break;

        if (m_audioRainCoin is not null)
            m_soundRainCoin = SoundManager.PlaySound(m_audioRainCoin, true, false, false);
        m_coins.Clear();
        var icons = Math.Min(count, MostRainCoins);
        var arrived = 0;
        var template = m_coinCompleteHolder.Object.Find("coin")!;
        var half = m_coinCompleteHolder.Size / 2;
        for (var i = 0; i < icons; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(RainSeconds);
            var coin = template.Spawn(m_coinCompleteHolder.Object);
            m_coins.Add(coin);
            coin.Active = true;
            coin.Transform.Position = m_coinLevelStartPos.Transform.Position;
            var spot = new Vector2(Dice.Cosmetic.Range(-half.X, half.X), Dice.Cosmetic.Range(-half.Y, half.Y));
            coin.Transform.LocalMoveTo(spot, ScatterSeconds)
                .OnComplete(() =>
                {
                    if (++arrived < icons)
                        return;
                    m_soundRainCoin?.Destroy();
                    m_soundRainCoin = null;
                    Run(CoinMoveFinish(icons * GameInfo.CoinUnit));
                });
        }
    }

    /// <summary>The counter climbs from the total before the last few coins to the total, one icon at a time.</summary>
    IEnumerable<Wait> CoinMoveFinish(int coin)
    {
        var last = MainModel.totalCoin - coin;
        var ratio = coin / m_coins.Count;
        var target = m_coinCompleteFinishPos.Transform.Position;
        for (var i = 0; i < m_coins.Count; i++)
        {
            if (i > 0)
                yield return Wait.Seconds(CollectSeconds);
            var shown = last + Math.Min(ratio * (i + 1), coin);
            FlyIn.Fly(
                m_coins[i],
                FlyIn.CoinBend,
                target,
                RainArrivalScale,
                m_audioCollectCoin,
                () => MainController.SimulateUpdateCoin(shown)
            );
        }
    }

    public void X2LevelRewardOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        AdsManager.api.ShowVideoReward(() =>
        {
            MainController.X2LevelReward();
            TrackingManager.WatchAdsX2Reward();
            m_showNoThanksRoutine?.Stop();
        });
    }

    public void X2FreeLevelRewardOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.X2LevelReward();
        m_showNoThanksRoutine?.Stop();
    }

    /// <summary>Passes the doubling by: the offers go and Play comes back, with nothing paid.</summary>
    public void NoThanksOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        OnResetUi();
    }

    void OnResetUi()
    {
        foreach (
            var name in (string[])["button-select-level", "button-x2-reward", "button-x2-reward-ads", "text-nothanks"]
        )
            CompleteChild(name).Active = false;
        m_buttonPlay.Active = true;
    }

    /// <summary>The last popup has gone: a win that waited behind it is presented now, and only once.</summary>
    void OnFinishPopup()
    {
        AdsManager.api.ShowInterstitial(
            "popup_back",
            () =>
            {
                if (m_levelResult is { } result)
                {
                    // A tower floor or a boss has its own popups and no result panel to rain its coins from.
                    if (result is { isComplete: true, playMode: PlayMode.Normal })
                        ShowEffectWin(result);
                    m_levelResult = null;
                }
                // Not over a level that is on its way in, as when a popup has started one.
                else if (m_ready && SystemVariable.updateReady)
                    MainController.OpenPopup(PopupType.Update, true);
            }
        );
        OnUpdateNotiReward();
        IntroduceButtonKeepCombo();
    }
}
