namespace Quib.Game;

/// <summary>The curtain's other look: a V-cut panel that sweeps over the screen and on past it, taking the music along.</summary>
public sealed class MaskVController : Component
{
    public const string Close = "in";
    public const string Open = "out";

    const float MusicFadeSeconds = 0.5f;

    [Authored]
    SceneTransition m_sceneTransition = null!;

    /// <summary>Its clips end by calling <see cref="MaskCloseComplete"/> and <see cref="MaskOpenComplete"/>.</summary>
    [Authored]
    Animator m_animator = null!;

    [Authored]
    Image m_mask = null!;

    [Authored]
    Image m_bg = null!;

    [Authored]
    Image m_vImage = null!;

    [Authored]
    float m_resumeMusicDuration = 1.5f;

    [Authored]
    AudioClip m_audioIn = null!;

    [Authored]
    AudioClip m_audioOut = null!;

    SceneObject? m_currentSound;
    Tween? m_adjustMusicVolumeTween;

    /// <summary>Runs the closing or the opening, even when the curtain already stands that way.</summary>
    public void Play(string key)
    {
        m_animator.ResetTrigger(Close);
        m_animator.ResetTrigger(Open);
        Show(m_mask, m_bg);
        Show(key == Open, m_vImage);
        m_animator.SetTrigger(key);
        FadeMusic(0, MusicFadeSeconds);

        m_currentSound?.Destroy();
        m_currentSound = SoundManager.PlaySound(key == Close ? m_audioOut : m_audioIn, false, false, false);
    }

    public void MaskCloseComplete()
    {
        m_sceneTransition.Complete(closed: true);
        Show(m_mask, m_bg, m_vImage);
    }

    public void MaskOpenComplete()
    {
        m_sceneTransition.Complete(closed: false);
        Show(false, m_mask, m_bg, m_vImage);
        FadeMusic(1, m_resumeMusicDuration);
    }

    void FadeMusic(float volume, float seconds)
    {
        m_adjustMusicVolumeTween?.Kill();
        m_adjustMusicVolumeTween = Tween.Value(
            this,
            SoundManager.GetCurrentMusicVolume(),
            volume,
            seconds,
            SoundManager.AdjustVolumeMusic
        );
    }

    static void Show(params Image[] images) => Show(true, images);

    static void Show(bool shown, params Image[] images)
    {
        foreach (var image in images)
            image.Color = image.Color.WithAlpha(shown ? 1 : 0);
    }
}
