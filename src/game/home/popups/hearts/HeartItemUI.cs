namespace Quib.Game;

/// <summary>Hearts on offer in the heart store, for a number of videos or for coins.</summary>
public sealed class HeartItemUI : Component
{
    const float FillSeconds = 1;
    const float ShadeAlpha = 0.5f;

    [Authored]
    bool m_buyWithCoin;

    /// <summary>The videos it takes, or the coin price.</summary>
    [Authored]
    int m_condition = 1;

    /// <summary>Hearts granted.</summary>
    [Authored]
    int m_value = 1;

    [Authored]
    Image m_iconImage = null!;

    [Authored]
    Image m_getProcess = null!;

    [Authored]
    Image m_mask = null!;

    [Authored]
    Label m_valueText = null!;

    [Authored]
    SceneObject m_soldOutText = null!;

    /// <summary>A price button when it costs coins, a video button otherwise.</summary>
    [Authored]
    Button m_getButton = null!;

    [Authored]
    AudioClip? m_audioProcess;

    [Authored]
    AudioClip? m_audioClaim;

    int m_adsCounter;
    int m_index;
    PopupShopHeart m_store = null!;
    bool m_soldOut;
    SceneObject? m_soundProcess;
    SceneObject? m_soundClaim;

    public void Init(List<int> soldOut, int index)
    {
        m_index = index;
        m_soldOut = soldOut.Contains(index);
        m_store = Object.GetInParents<PopupShopHeart>()!;
        m_valueText.Text = "x" + SavedText.Of(m_value);
        m_adsCounter = PrefsController.GetAdsWatchedHeartItem(index);
        m_getProcess.Amount = (float)m_adsCounter / m_condition;
        UpdateInfor();
        m_mask.Color = Color.Black.WithAlpha(m_soldOut ? ShadeAlpha : 0);
        m_getButton.Object.Active = !m_soldOut;
        m_soldOutText.Active = m_soldOut;
    }

    void UpdateInfor()
    {
        if (m_buyWithCoin)
            m_getButton.Object.Require<PriceButton>().Cost = m_condition;
        else
            m_getButton.Object.Require<VideoButton>().ShowCount(m_adsCounter, m_condition);
    }

    /// <summary>Taps after the item is paid for are ignored, however soon they come.</summary>
    public void GetOnClick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (m_soldOut || m_adsCounter >= m_condition)
            return;
        if (m_buyWithCoin)
            BuyWithCoin();
        else
            AdsManager.api.ShowVideoReward(() =>
            {
                WatchAdsComplete();
                Tracking();
            });
    }

    /// <summary>A video that ends after the store has gone still counts, and the last one still grants.</summary>
    void WatchAdsComplete()
    {
        if (m_soldOut)
            return;
        m_adsCounter++;
        PrefsController.SetAdsWatchedHeartItem(m_index, m_adsCounter);
        var target = (float)m_adsCounter / m_condition;
        if (target >= 1)
            Grant();
        if (!Object.Exists)
            return;

        UpdateInfor();
        if (m_condition <= 1)
        {
            Claim();
            return;
        }

        Replace(ref m_soundProcess, m_audioProcess);
        m_getButton.Interactable = false;
        FillTo(
            target,
            () =>
            {
                if (target < 1)
                    m_getButton.Interactable = true;
                else
                    Claim();
            }
        );
    }

    void BuyWithCoin()
    {
        if (MainModel.totalCoin < m_condition)
        {
            MainController.OpenPopup(PopupType.WatchAds, true);
            return;
        }
        MainController.UpdateCoin(-m_condition);
        m_getButton.Interactable = false;
        Grant();
        FillTo(1, Claim);
    }

    /// <summary>Hearts into the total, and the item marked sold out, before anything is shown of it.</summary>
    void Grant()
    {
        m_soldOut = true;
        if (m_store is { Object.Exists: true })
            m_store.UpdateSoldOut(m_index);
        Preferences.Save();
        MainController.UpdateHeart(m_value);
    }

    void FillTo(float target, Action done)
    {
        m_getProcess.KillTweens();
        m_getProcess.FillTo(target, FillSeconds).OnComplete(done);
    }

    void Claim()
    {
        Replace(ref m_soundClaim, m_audioClaim);
        m_getButton.Object.Active = false;
        m_soldOutText.Active = true;
        m_mask.FadeTo(ShadeAlpha, FillSeconds);
        CreateCloneIcons();
    }

    void Replace(ref SceneObject? sound, AudioClip? clip)
    {
        sound?.Destroy();
        sound = clip is null ? null : SoundManager.PlaySound(clip, false, false, false);
    }

    /// <summary>A heart a heart granted: each scatters from the item, then flies to the store's heart total.</summary>
    void CreateCloneIcons() =>
        ScatterFlight.Launch(m_iconImage.Object, Object, m_value, m_store.Object, m_store.Destination);

    void Tracking()
    {
        string? name = m_index switch
        {
            0 => "GOLD_POTION_1",
            1 => "GOLD_POTION_2",
            2 => "MAGNET",
            _ => null,
        };
        if (name is not null)
            TrackingManager.WatchAdsBuyBooster(name);
    }

    protected override void OnDestroy()
    {
        m_soundProcess?.Destroy();
        m_soundClaim?.Destroy();
    }
}
