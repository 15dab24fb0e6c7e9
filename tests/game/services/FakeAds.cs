/*
 * Records what the advert code asks for, and keeps the listener given to Init so that a test can
 * raise its callbacks; Listener is null until then.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>An advert service whose callbacks the test gives by hand.</summary>
public sealed class FakeAds : IAdsService
{
    public IAdsListener Listener { get; private set; } = null!;
    public string? AppKey { get; private set; }
    public bool IsRewardedVideoAvailable { get; set; } = true;
    public int Shown { get; private set; }
    public List<bool> Pauses { get; } = [];

    public void Init(string appKey, IAdsListener listener) => (AppKey, Listener) = (appKey, listener);

    public void ShowRewardedVideo() => Shown++;

    public void SetPaused(bool paused) => Pauses.Add(paused);
}
