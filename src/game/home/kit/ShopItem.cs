namespace Quib.Game;

/// <summary>
/// An item on offer for a number of videos or for coins: its bar fills video by video, and once it is had it is
/// greyed. What it grants, how it shows that it is had and where its copies fly are each item's own.
/// </summary>
public abstract class ShopItem : Component
{
    const float FillSeconds = 1;
    const float ShadeAlpha = 0.5f;

    [Authored]
    bool m_buyWithCoin;

    /// <summary>The videos it takes, or the coin price.</summary>
    [Authored]
    int m_condition = 1;

    /// <summary>How many it grants, unless the item reads it otherwise.</summary>
    [Authored]
    protected int m_value = 1;

    /// <summary>Its picture, of which the copies of what it grants are made.</summary>
    [Authored]
    protected Image m_iconImage = null!;

    [Authored]
    Image m_getProcess = null!;

    [Authored]
    Image m_mask = null!;

    /// <summary>A price button when it costs coins, a video button otherwise.</summary>
    [Authored]
    protected Button m_getButton = null!;

    [Authored]
    AudioClip? m_audioProcess;

    [Authored]
    AudioClip? m_audioClaim;

    int m_adsCounter;

    /// <summary>Granted, or had before the popup opened: no tap takes anything more.</summary>
    bool m_had;

    SceneObject? m_soundProcess;
    SceneObject? m_soundClaim;

    /// <summary>Paid with coins, and more than the player has.</summary>
    protected bool TooDear => m_buyWithCoin && MainModel.totalCoin < m_condition;

    /// <summary>Sets the item as it stands when its popup opens, <paramref name="watched"/> videos along.</summary>
    protected void Open(int watched, bool had, bool greyed)
    {
        m_adsCounter = watched;
        m_had = had;
        m_getProcess.Amount = (float)watched / m_condition;
        UpdateInfor();
        m_mask.Color = Color.Black.WithAlpha(greyed ? ShadeAlpha : 0);
        m_getButton.Interactable = !greyed;
        ShowHad(had);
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
        if (m_had || m_adsCounter >= m_condition)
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

    /// <summary>
    /// A video that ends after the popup has gone still counts, and the last one grants the item at once, so that
    /// closing the popup during the fill loses nothing.
    /// </summary>
    void WatchAdsComplete()
    {
        if (m_had)
            return;
        m_adsCounter++;
        Counted(m_adsCounter);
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
        Grant();
        UpdateInfor();
        m_getButton.Interactable = false;
        FillTo(1, Claim);
    }

    void Grant()
    {
        m_had = true;
        Deliver();
    }

    void FillTo(float target, Action done)
    {
        m_getProcess.KillTweens();
        m_getProcess.FillTo(target, FillSeconds).OnComplete(done);
    }

    void Claim()
    {
        Replace(ref m_soundClaim, m_audioClaim);
        m_getButton.Interactable = false;
        ShowHad(true);
        m_mask.FadeTo(ShadeAlpha, FillSeconds);
        CreateCloneIcons();
    }

    void Replace(ref SceneObject? sound, AudioClip? clip)
    {
        sound?.Destroy();
        sound = SoundManager.PlayEffect(clip);
    }

    /// <summary>Each video as it is counted, before anything it earns is granted.</summary>
    protected virtual void Counted(int watched) { }

    /// <summary>What the item gives, had before anything is shown of it, and only once; the popup may have gone.</summary>
    protected abstract void Deliver();

    protected abstract void ShowHad(bool had);

    protected abstract void CreateCloneIcons();

    /// <summary>After each video watched to its end.</summary>
    protected abstract void Tracking();

    protected override void OnDestroy()
    {
        m_soundProcess?.Destroy();
        m_soundClaim?.Destroy();
    }
}
