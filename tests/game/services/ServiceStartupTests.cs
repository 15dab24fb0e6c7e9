/*
 * Checks how the attribution, social and push components start their services, each on its own
 * signal: attribution when InitAttribution is called, social when the app returns from a pause,
 * push once analyticsReady is true. The fakes keep the callbacks they are given, so a test decides
 * when an initialisation, a token or a failure arrives.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class ServiceStartupTests : ServiceTest
{
    [Fact]
    public void Attribution_starts_with_its_account_and_hears_conversions_only_when_asked()
    {
        var manager = new SceneObject("attribution").Add<AttributionManager>(attribution =>
        {
            attribution.devKey = "dev-secret";
            attribution.appID = "app-7";
        });
        SystemController.InitAttribution();
        Assert.Equal(("dev-secret", "app-7", false), (Sent.Setup!.DevKey, Sent.Setup.AppId, Sent.Setup.IsDebug));
        Assert.Null(Sent.ConversionListener);
        // The setup's text must leave the key out although DevKey holds it, so that logging the
        // setup does not reveal it.
        Assert.DoesNotContain("dev-secret", Sent.Setup.ToString(), StringComparison.Ordinal);

        // The flag is read at each InitAttribution call, so setting it now takes effect on the
        // second one.
        manager.getConversionData = true;
        SystemController.InitAttribution();
        Sent.ConversionListener!.OnConversionDataFail("timeout");
        Assert.Contains("didReceiveConversionDataWithError: timeout", Logged.Lines);
    }

    [Fact]
    public void The_social_service_starts_when_the_app_comes_back_and_drops_earlier_events()
    {
        new SceneObject("social").Add<SocialSdkManager>();
        SocialSdkManager.TrackingCompleteLevel("COMPLETE_LEVEL_1");
        Stage.SetPaused(true);
        Assert.Null(Sent.PendingInitialisation);

        Stage.SetPaused(false);
        // The fake does not raise this flag by itself; it is set before the callback so that the
        // service counts as ready from then on.
        Sent.IsInitialized = true;
        Sent.PendingInitialisation!();
        SocialSdkManager.TrackingCompleteLevel("COMPLETE_LEVEL_2");
        Stage.SetPaused(false);

        // The first activation comes from the callback and the last from the second return.
        // COMPLETE_LEVEL_1 is missing because early events are dropped, not queued.
        Assert.Equal(["social activate", "social COMPLETE_LEVEL_2", "social activate"], Sent.Lines);
    }

    [Fact]
    public void Push_registers_once_the_back_end_is_ready_and_keeps_the_token_out_of_the_log()
    {
        var push = new FakePush();
        Services.Push = push;
        new SceneObject("push").Add<PushMessaging>();
        RunFrames(3);
        Assert.Null(push.TokenReceived);

        SystemVariable.analyticsReady = true;
        RunFrames(2);
        push.TokenReceived!("token-123");
        push.MessageReceived!("news-desk");

        Assert.DoesNotContain(Logged.Lines, line => line.Contains("token-123", StringComparison.Ordinal));
        Assert.Contains("Received a new message from: news-desk", Logged.Lines);
    }

    sealed class FakePush : IPushService
    {
        public Action<string>? TokenReceived { get; private set; }
        public Action<string>? MessageReceived { get; private set; }

        public void Register(Action<string> tokenReceived, Action<string> messageReceived) =>
            (TokenReceived, MessageReceived) = (tokenReceived, messageReceived);
    }
}
