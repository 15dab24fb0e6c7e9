namespace Quib.Game;

/// <summary>What the advert mediation service reports.</summary>
public interface IAdsListener
{
    void OnInitialized();

    void OnVideoOpened();

    /// <summary>The video has earned its reward; it may still be on screen.</summary>
    void OnVideoRewarded();

    void OnVideoClosed();

    void OnVideoShowFailed();

    void OnImpression(AdImpression data);
}
