using Quib.Game;

namespace Quib.Tests;

/// <summary>The game started into its home screen, with a video at hand, and the popups it shows.</summary>
public abstract class PopupTest : GameContentTest
{
    protected FakeAds Ads { get; } = new();

    protected PopupTest()
    {
        Services.Ads = Ads;
        Preferences.Set("FORCE_PLAY_BEGIN", 0);
        TakeTodaysDailyReward();
        var ready = false;
        var ear = Ear.Make();
        ear.Object.Persistent = true;
        ear.Listen(MainController.readySceneEvent, _ => ready = true);
        StartGame();
        RunUntil(() => ready);
        Ads.Listener.OnInitialized();
    }

    protected static PopupManager Manager => Scene.Find<PopupManager>()!;

    protected static SceneObject Mask => Manager.Object.Find("mask")!;

    /// <summary>The popup shown of a kind, once its template has loaded.</summary>
    protected SceneObject Open(PopupType type)
    {
        MainController.OpenPopup(type, true);
        RunUntil(() => Shown(type) is not null);
        return Shown(type)!;
    }

    protected static SceneObject? Shown(PopupType type) =>
        Manager.Object.Children.FirstOrDefault(child =>
            child is { IsDoomed: false } && child.Name == TemplateName(type)
        );

    static string TemplateName(PopupType type) =>
        type switch
        {
            PopupType.Pause => "pause",
            PopupType.ReviveStick => "revive",
            PopupType.ReviveRedBlue => "revive-red-blue",
            PopupType.BoostItems => "boost-items",
            PopupType.WatchAds => "watch-ads",
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>Plays the video through to its reward.</summary>
    protected void WatchVideo()
    {
        Ads.Listener.OnVideoOpened();
        Ads.Listener.OnVideoRewarded();
        Ads.Listener.OnVideoClosed();
    }
}
