namespace Quib.Game;

/// <summary>
/// The skin and weapon found in a level, offered for a while: for coins or a few videos the player keeps both. The
/// hero makes an entrance, and a countdown ends the offer.
/// </summary>
public sealed partial class PopupUnlockSkin : Component, ICheckable
{
    const float NoThanksSeconds = 4;
    const float ProcessSeconds = 0.5f;
    const float CloseAfterClaimSeconds = 2;
    const float HideAfterClaimSeconds = 0.5f;

    /// <summary>A weapon's look on the hero: the move he shows off with it, and the name he goes by.</summary>
    public sealed class WeaponAndAnim
    {
        [Authored]
        public WeaponName weapon;

        [Authored]
        public string weaponSkin = "";

        [Authored]
        public string animation = "";

        [Authored]
        public string heroName = "";
    }

    [Authored]
    List<WeaponAndAnim> m_weaponAndAnims = [];

    [Authored]
    Skeleton m_character = null!;

    [Authored]
    Button m_buttonNoThanks = null!;

    [Authored]
    Button m_buttonBuyWithAds = null!;

    [Authored]
    Button m_buttonBuyWithCoin = null!;

    [Authored]
    Image m_adsProcess = null!;

    [Authored]
    Label m_adsProcessText = null!;

    [Authored]
    SceneObject m_effectClaim = null!;

    /// <summary>Takes the place of the buttons once the pair is the player's.</summary>
    [Authored]
    SceneObject m_owned = null!;

    [Authored]
    SceneObject m_countdownObj = null!;

    [Authored]
    Label m_timerText = null!;

    [Authored]
    int m_cost = 20000;

    [Authored]
    AudioClip? m_audioProcess;

    [Authored]
    AudioClip? m_audioClaim;

    string m_skin = "";
    string m_weapon = "";
    string m_heroName = "";
    string m_animation = "";
    int m_adsCounter;
    int m_adsCondition;
    Tween? m_doProcessTweener;

    /// <summary>Paid for in this opening, so that no second tap pays again.</summary>
    bool m_claimed;

    protected override void OnCreate()
    {
        Object.Find("panel")!.Require<Rect>().At = Vector2.Zero;
        // A remote count of none would divide the progress by zero; one video is then the least it takes.
        m_adsCondition = Math.Max(RemoteConfig.skinComboAdsCondition, 1);
        m_buttonBuyWithCoin.Object.Require<PriceButton>().Cost = m_cost;
        foreach (var button in Buttons)
            button.Object.Active = false;
        m_owned.Active = false;
        m_countdownObj.Active = false;
    }

    protected override void OnStart() => Run(Present());

    /// <summary>The hero must have the moves and weapons the offer shows him in.</summary>
    public void Check(CheckReport report)
    {
        var hero = m_character.Data;
        hero.RequireClip(report, AppearClip);
        hero.RequireClip(report, IdleClip);
        foreach (var row in m_weaponAndAnims)
        {
            hero.RequireClip(report, row.animation);
            hero.RequireSkin(report, row.weaponSkin);
        }
    }

    IEnumerable<Wait> Present()
    {
        (m_skin, m_weapon) = (MainModel.availableSkinToUnlock, MainModel.availableWeaponToUnlock);
        UpdateSkin();
        m_adsCounter = PrefsController.GetAdsWatchedKeepCombo(m_heroName);
        m_adsProcess.Amount = Progress;
        ShowCount();
        if (m_skin == "" || m_weapon == "")
        {
            MainController.ClosePopup(PopupType.UnlockSkin, true);
            yield break;
        }

        MainModel.skinComboJustShowed = true;
        Run(IEffectAppearance());
        yield return Wait.Seconds(NoThanksSeconds);
        m_buttonNoThanks.Object.Active = true;
    }

    /// <summary>The hero dressed in the pair; the row of the offered weapon gives his name and his move.</summary>
    void UpdateSkin()
    {
        m_animation = m_weaponAndAnims.FirstOrDefault()?.animation ?? "";
        var weaponSkin = m_weaponAndAnims.FirstOrDefault()?.weaponSkin ?? m_weapon;
        foreach (var row in m_weaponAndAnims.Where(row => row.weaponSkin == m_weapon))
            (m_heroName, m_animation, weaponSkin) = (row.heroName, row.animation, row.weaponSkin);
        m_heroNameText.Text = m_heroName;
        m_character.SetMixSkin(m_skin, weaponSkin);
        m_character.Color = m_character.Color.WithAlpha(0);
    }

    float Progress => Math.Min((float)m_adsCounter / m_adsCondition, 1);

    void ShowCount()
    {
        m_adsProcessText.Text = $"{m_adsCounter}/{m_adsCondition}";
    }

    Button[] Buttons => [m_buttonNoThanks, m_buttonBuyWithAds, m_buttonBuyWithCoin];

    /// <summary>Both already the player's: an offer of what he has takes nothing more from him.</summary>
    bool Owned => MainModel.unlockedSkins.Contains(m_skin) && MainModel.unlockedWeapons.Contains(m_weapon);

    bool CanBuy => m_skin != "" && m_weapon != "" && !m_claimed && !Owned;

    /// <summary>The video's count is kept even when the popup has gone before the video ends.</summary>
    public void BuyWithAds()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (!CanBuy)
            return;
        AdsManager.api.ShowVideoReward(() =>
        {
            if (!CanBuy)
                return;
            m_adsCounter++;
            PrefsController.SetAdsWatchedKeepCombo(m_heroName, m_adsCounter);
            if (Object.Exists)
            {
                ShowCount();
                DoProcess();
            }
            if (m_adsCounter >= m_adsCondition)
                GetCombo();
            TrackingManager.WatchAdsKeepCombo(m_skin, WeaponOf(m_weapon));
        });
    }

    public void BuyWithCoin()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        if (!CanBuy)
            return;
        if (MainModel.totalCoin < m_cost)
        {
            MainController.OpenPopup(PopupType.WatchAds, true);
            return;
        }
        MainController.UpdateCoin(-m_cost);
        GetCombo();
        TrackingManager.BuyCombo(m_skin, WeaponOf(m_weapon));
    }

    static WeaponName WeaponOf(string weaponSkin) =>
        ConfigLoader.instance.config.GetWeaponBySkinName(weaponSkin)?.weaponName ?? default;

    void DoProcess()
    {
        m_doProcessTweener?.Kill();
        m_doProcessTweener = m_adsProcess.FillTo(Progress, ProcessSeconds);
        SoundManager.PlayEffect(m_audioProcess);
    }

    /// <summary>Owns and puts on both; the offer itself stays until its time is up.</summary>
    void GetCombo()
    {
        m_claimed = true;
        MainController.BuySkinWithCoin(m_skin);
        MainController.SelectSkin(m_skin);
        MainController.BuyWeaponWithCoin(m_weapon);
        MainController.SelectWeapon(m_weapon);
        MainModel.IntroduceButtonKeepSkin();
        if (!Object.Exists)
            return;

        PlayEffectClaimCombo();
        foreach (var button in Buttons)
            button.Interactable = false;
        After(Wait.Seconds(CloseAfterClaimSeconds), () => MainController.ClosePopup(PopupType.UnlockSkin, true));
        After(Wait.Seconds(HideAfterClaimSeconds), ShowOwned);
    }

    void PlayEffectClaimCombo()
    {
        m_effectClaim.Active = true;
        SoundManager.PlayEffect(m_audioClaim);
    }

    void ShowOwned()
    {
        foreach (var button in Buttons)
            button.Object.Active = false;
        m_owned.Active = true;
    }

    public void NothankOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.UnlockSkin, true);
    }

    IEnumerable<Wait> ICountdown()
    {
        m_countdownObj.Active = true;
        var remaining = KeepComboClock.Remaining();
        while (remaining > 0)
        {
            m_timerText.Text = "End in: " + KeepComboClock.Format(remaining);
            yield return Wait.Seconds(1);
            remaining--;
        }
        KeepComboClock.Expire();
        m_countdownObj.Active = false;
        MainController.ClosePopup(PopupType.UnlockSkin, true);
    }
}
