namespace Quib.Game;

/// <summary>The game's one door to rewarded videos.</summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager api { get; private set; } = null!;

    /// <summary>Runs <paramref name="doAction"/> only if the video earns its reward before it closes.</summary>
    public void ShowVideoReward(Action? doAction) { }

    /// <summary>No interstitial is ever shown: the action runs at once.</summary>
    public void ShowInterstitial(string placement, Action? doAction) => doAction?.Invoke();
}
