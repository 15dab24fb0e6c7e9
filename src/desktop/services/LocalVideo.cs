using Quib.Game;

namespace Quib.Desktop;

/// <summary>Rewarded videos on the desktop: a short interlude that says what it stands in for.</summary>
sealed class LocalVideo(VideoMode mode) : IAdsService
{
    IAdsListener? m_listener;
    VideoInterlude? m_showing;

    public bool IsRewardedVideoAvailable =>
        mode != VideoMode.Unavailable && m_listener is not null && m_showing is not { Exists: true };

    public void Init(string appKey, IAdsListener listener)
    {
        m_listener = listener;
        NextFrame.Call(listener.OnInitialized);
    }

    public void ShowRewardedVideo()
    {
        if (m_listener is not { } listener)
            return;

        if (mode == VideoMode.Fails || VideoInterlude.Show(listener) is not { } interlude)
            NextFrame.Call(listener.OnVideoShowFailed);
        else
            m_showing = interlude;
    }

    /// <summary>The interlude counts the wall clock's frames, which stop by themselves while the app is away.</summary>
    public void SetPaused(bool paused) { }
}
