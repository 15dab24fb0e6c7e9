namespace Quib.Game;

/// <summary>Short of coins: a video gives some.</summary>
public sealed class PopupWatchAds : Component
{
    /// <summary>Without a video the service says so, and the offer stays.</summary>
    public void WatchAdsOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        AdsManager.api.ShowVideoReward(() =>
        {
            MainController.UpdateCoin(GameConstant.BONUS_COIN_ADS);
            MainController.ClosePopup(PopupType.WatchAds, true);
        });
    }

    public void CloseOnclick()
    {
        SoundManager.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.WatchAds, true);
    }
}
