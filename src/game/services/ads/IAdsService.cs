namespace Quib.Game;

/// <summary>The advert mediation service. It speaks to its listener on the main thread, on later frames.</summary>
public interface IAdsService
{
    /// <summary>Starts the service for rewarded videos; the listener hears when it is ready.</summary>
    void Init(string appKey, IAdsListener listener);

    bool IsRewardedVideoAvailable { get; }

    /// <summary>Game time stands still while the video is on screen.</summary>
    void ShowRewardedVideo();

    /// <summary>Whether the whole app is paused.</summary>
    void SetPaused(bool paused);
}
