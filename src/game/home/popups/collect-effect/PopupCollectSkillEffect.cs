namespace Quib.Game;

/// <summary>Shows off a weapon just picked up in a level, once at a time, while the player's taps wait.</summary>
public sealed class PopupCollectSkillEffect : Component
{
    [Authored]
    Skeleton m_skeleton = null!;

    [Authored]
    SceneObject m_blockInput = null!;

    [Authored]
    AudioClip m_audio = null!;

    /// <summary>Plays the show, and calls <see cref="ShowComlete"/> at its end.</summary>
    [Authored]
    TimelinePlayer m_show = null!;

    bool m_showing;

    protected override void OnCreate() => Listen(GameController.showCollectWeaponEffectEvent, OnShow);

    void OnShow(string skin, string weapon)
    {
        if (m_showing)
            return;
        m_showing = true;
        m_blockInput.Active = m_skeleton.Object.Active = true;
        m_skeleton.SetMixSkin(skin, weapon);
        SoundManager.PlaySound(m_audio, loop: false, music: false, unpause: false);
        m_show.Seek(0);
        m_show.Play();
    }

    public void ShowComlete()
    {
        m_showing = false;
        m_blockInput.Active = m_skeleton.Object.Active = false;
    }
}
