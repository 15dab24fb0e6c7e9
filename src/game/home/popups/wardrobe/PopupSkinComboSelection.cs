/*
 * Keeps a tried-on skin and weapon apart from the equipped ones, so that browsing changes only the
 * preview. Both shelves report a pick through this popup's signals, and either pick ends in Dress,
 * which redraws the hero and sets the equip buttons. Equipping goes through MainController and
 * then raises the same signal again, so that every listener catches up with the new state.
 */
namespace Quib.Game;

/// <summary>Tries any owned skin with any owned weapon on a stand-in hero, and equips either.</summary>
public sealed class PopupSkinComboSelection : Component
{
    [Authored]
    Skeleton m_character = null!;

    [Authored]
    WardrobeShelf m_panelSkinSelection = null!;

    [Authored]
    WardrobeShelf m_panelWeaponSelection = null!;

    [Authored]
    Button m_equipSkin = null!;

    [Authored]
    Button m_equipWeapon = null!;

    /// <summary>A skin was picked; the preview changes before the marks, since the popup listens first.</summary>
    public Signal<string> skinOnClickEvent { get; } = new();

    public Signal<string> weaponOnClickEvent { get; } = new();

    /// <summary>
    /// The pair being tried on. It starts as the equipped pair, so picking only a weapon previews
    /// it with the skin already worn.
    /// </summary>
    string m_skin = "";
    string m_weapon = "";

    protected override void OnCreate()
    {
        (m_skin, m_weapon) = (MainModel.CurrentSkin, MainModel.CurrentWeapon);
        // Subscribed here, before OnStart hands the signals to the shelves; moving this later
        // would break the order promised above.
        Listen(skinOnClickEvent, OnSkinClicked);
        Listen(weaponOnClickEvent, OnWeaponClicked);
    }

    protected override void OnStart()
    {
        var config = ConfigLoader.instance.config;
        m_panelSkinSelection.Init(
            skinOnClickEvent,
            MainModel.unlockedSkins.Select(skin => (skin, config.GetPlayerAvatar(skin))),
            () => MainModel.currentSkin,
            MainModel.CurrentSkin
        );
        // The equipped weapon is passed as a function, so each call reads the current one, not the
        // one worn at opening. A weapon missing from the config gets a null picture instead of
        // failing.
        m_panelWeaponSelection.Init(
            weaponOnClickEvent,
            MainModel.unlockedWeapons.Select(weapon => (weapon, config.GetWeapon(weapon)?.avatar)),
            () => MainModel.CurrentWeapon,
            MainModel.CurrentWeapon
        );
    }

    void OnSkinClicked(string skin)
    {
        m_skin = skin;
        Dress();
    }

    void OnWeaponClicked(string weapon)
    {
        m_weapon = weapon;
        Dress();
    }

    void Dress()
    {
        m_character.SetMixSkin(m_skin, m_weapon);
        // There is nothing to equip while the tried item is the worn one: wearing A and B, picking
        // skin C enables only the skin button.
        m_equipSkin.Interactable = m_skin != MainModel.currentSkin;
        m_equipWeapon.Interactable = m_weapon != MainModel.CurrentWeapon;
    }

    public void SelectSkin()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.SelectSkin(m_skin);
        // Raised after the equip, since Dress compares with the model; raised earlier, it would
        // compare with the old skin and leave the button enabled.
        skinOnClickEvent.Raise(m_skin);
    }

    public void SelectWeapon()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.SelectWeapon(m_weapon);
        weaponOnClickEvent.Raise(m_weapon);
    }

    public void BackOnClick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.SkinSelection, true);
    }
}
