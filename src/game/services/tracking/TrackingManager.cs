namespace Quib.Game;

/// <summary>Reports what the player does to the analytics and attribution services.</summary>
public sealed partial class TrackingManager : Component
{
    public static void LoadingStart() { }

    public static void LoadingEnd() { }

    public static void IngameAction(string key) { }

    public static void Impression(string key) { }

    public static void UnlockSkin(string skinId) { }

    public static void SkipLevelHome(int level, int world) { }

    public static void VideoRewardShow() { }

    public static void VideoRewardComplete() { }
}
