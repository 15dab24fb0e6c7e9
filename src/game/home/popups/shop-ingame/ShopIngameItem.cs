namespace Quib.Game;

/// <summary>
/// One of the seller's wares, for a number of videos or for coins: a heal, hearts or a weapon. Once paid for it is
/// greyed, and a ware the player cannot afford as the shop opens is greyed from the start.
/// </summary>
public sealed class ShopIngameItem : Component
{
    const float FillSeconds = 1;
    const float ShadeAlpha = 0.5f;

    /// <summary>What a heal restores, whatever the item's value.</summary>
    const int HealPoints = 100;

    [Authored]
    IngameShopItemType m_boosterType;

    [Authored]
    bool m_buyWithCoin;

    /// <summary>The videos it takes, or the coin price.</summary>
    [Authored]
    int m_condition = 1;

    /// <summary>Hearts granted, or the number of the weapon's skin id after its "w".</summary>
    [Authored]
    int m_value = 1;

    /// <summary>Its picture: a weapon's comes from the weapon's own avatar.</summary>
    [Authored]
    Image m_iconImage = null!;

    [Authored]
    Image m_getProcess = null!;

    [Authored]
    Image m_mask = null!;

    /// <summary>How many; a weapon has none.</summary>
    [Authored]
    Label? m_valueText;

    /// <summary>Marks a ware that has been had, in this opening or, for a weapon, before.</summary>
    [Authored]
    SceneObject? m_obtainedText;

    /// <summary>A price button when it costs coins, a video button otherwise.</summary>
    [Authored]
    Button m_getButton = null!;

    [Authored]
    AudioClip? m_audioProcess;

    [Authored]
    AudioClip? m_audioClaim;

    int m_adsCounter;
    int m_index;
    PopupShopIngame m_store = null!;

    /// <summary>Paid with coins, and too dear as the shop opened.</summary>
    bool m_soldOut;

    /// <summary>Granted, or owned already: no tap takes anything more.</summary>
    bool m_paid;

    SceneObject? m_soundProcess;
    SceneObject? m_soundClaim;

    string WeaponSkin => "w" + m_value;

    public void Init(int index, PopupShopIngame shopIngame)
    {
        m_index = index;
        m_store = shopIngame;
        m_soldOut = m_buyWithCoin && MainModel.totalCoin < m_condition;
        m_valueText?.Text = m_boosterType == IngameShopItemType.Weapon ? "" : "x" + SavedText.Of(m_value);
        if (m_boosterType == IngameShopItemType.Weapon)
            m_iconImage.Sprite = ConfigLoader.instance.config.GetWeapon(WeaponSkin)?.avatar;
        m_getProcess.Amount = 0;
        UpdateInfor();

        // A weapon is had once for good: buying it again would take coins for nothing.
        m_paid = m_boosterType == IngameShopItemType.Weapon && MainModel.unlockedWeapons.Contains(WeaponSkin);
        m_obtainedText?.Active = m_paid;
        var greyed = m_soldOut || m_paid;
        m_mask.Color = Color.Black.WithAlpha(greyed ? ShadeAlpha : 0);
        m_getButton.Interactable = !greyed;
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
        if (m_paid || m_adsCounter >= m_condition)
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

    /// <summary>The last video grants the item at once, so that closing the shop during the fill loses nothing.</summary>
    void WatchAdsComplete()
    {
        if (m_paid)
            return;
        m_adsCounter++;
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

    /// <summary>What the item gives is had before anything is shown of it, and only once.</summary>
    void Grant()
    {
        m_paid = true;
        SaveAmount(m_value);
        if (m_store is { Object.Exists: true })
            m_store.ShowObtained();
    }

    void SaveAmount(int value)
    {
        switch (m_boosterType)
        {
            case IngameShopItemType.Heal:
                STGameController.UpdatePlayerHp(HealPoints);
                break;
            case IngameShopItemType.Heart:
                GameController.UpdateHeart(value);
                break;
            case IngameShopItemType.Weapon:
                GameController.CollectWeapon(WeaponSkin);
                break;
        }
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
        m_obtainedText?.Active = true;
        m_mask.FadeTo(ShadeAlpha, FillSeconds);
        CreateCloneIcons();
    }

    void Replace(ref SceneObject? sound, AudioClip? clip)
    {
        sound?.Destroy();
        sound = clip is null ? null : SoundManager.PlaySound(clip, false, false, false);
    }

    /// <summary>Hearts fly to the shop's heart total and a heal to the hero's portrait; a weapon is worn at once.</summary>
    void CreateCloneIcons()
    {
        var destination = m_boosterType switch
        {
            IngameShopItemType.Heart => m_store.Destination,
            IngameShopItemType.Heal => m_store.Portrait,
            _ => null,
        };
        if (destination is not null)
            ScatterFlight.Launch(m_iconImage.Object, Object, m_value, m_store.Object, destination);
    }

    void Tracking()
    {
        if (m_index is >= 0 and <= 2)
            TrackingManager.BuyItemShopIngame(m_index);
    }

    protected override void OnDestroy()
    {
        m_soundProcess?.Destroy();
        m_soundClaim?.Destroy();
    }
}
