/*
 * Runs the review and update managers against store requests that stay open until a test completes
 * them, with frames run in between so that the managers can move on. A review passes through
 * Request and Launch, and a failure of either leads to the store page. An update passes through
 * Check, waits for DoUpdate, then goes through Start and Complete. The overlay's switches are kept
 * in m_overlay.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class StoreTests : ServiceTest
{
    static readonly StoreReply Refused = new("ReviewUnavailable");

    readonly FakeStore m_store = new();
    readonly List<bool> m_overlay = [];

    public StoreTests()
    {
        Services.Store = m_store;
        SystemVariable.analyticsReady = true;
        var holder = new SceneObject("store");
        holder.Add<InAppReviewManager>();
        holder.Add<InAppUpdateManager>();
        holder.Add<Ears>().Listen(MainController.activeLoadingEvent, (active, _) => m_overlay.Add(active));
    }

    [Fact]
    public void A_successful_review_is_reported_and_opens_no_page()
    {
        InAppReviewManager.instance.Rate();
        RunFrames(2);
        // The overlay is up while the request is pending; the false that takes it down comes only
        // when the review has ended.
        Assert.Equal([true], m_overlay);

        m_store.Request.SetResult(StoreReply.Done);
        RunFrames(2);
        m_store.Launch.SetResult(StoreReply.Done);
        RunFrames(3);

        Assert.Equal([true, false], m_overlay);
        Assert.Equal(0, m_store.PagesOpened);
        Assert.Equal(["IMPRESSION_IN_APP_REVIEW"], Sent.Of("analytics"));
        Assert.Contains("InAppReviewManager - Android review success", Logged.Lines);
    }

    /// <summary>
    /// True refuses the request with a reply; false lets it pass and makes the launch throw. Both
    /// must end the same way for the player.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_review_the_store_cannot_show_falls_back_on_its_page(bool refusedAtOnce)
    {
        InAppReviewManager.instance.Rate();
        if (refusedAtOnce)
            m_store.Request.SetResult(Refused);
        else
        {
            m_store.Request.SetResult(StoreReply.Done);
            m_store.Launch.SetException(new InvalidOperationException("gone"));
        }

        RunFrames(4);

        Assert.Equal([true, false], m_overlay);
        Assert.Equal(1, m_store.PagesOpened);
        // The impression is reported only for a review that succeeded.
        Assert.Empty(Sent.Lines);
        // A refusal is logged by the reply's own text. An exception brings no reply, so the log
        // says "Error" and not the message "gone".
        var reason = refusedAtOnce ? "ReviewUnavailable" : "Error";
        Assert.Contains("InAppReviewManager - Android review fail:" + reason, Logged.Lines);
    }

    [Fact]
    public void An_available_update_raises_the_flag_and_runs_when_accepted()
    {
        SystemController.InitInappUpdate();
        var check = new UpdateCheck(StoreReply.Done, IsAvailable: true, Info: "v2");
        m_store.Check.SetResult(check);
        RunFrames(2);
        Assert.True(SystemVariable.updateReady);

        SystemController.DoUpdate();
        RunFrames(1);
        // The check only raised the flag; accepting lowers it and starts the update with the very
        // object that the check returned.
        Assert.False(SystemVariable.updateReady);
        Assert.Same(check, m_store.Started);

        m_store.Start.SetResult(StoreReply.Done);
        RunFrames(2);
        m_store.Complete.SetResult(StoreReply.Done);
        RunFrames(2);
        Assert.Contains("InAppUpdateManager - finish update", Logged.Lines);
    }

    [Fact]
    public void A_failed_update_is_logged_as_failed_and_never_as_finished()
    {
        SystemController.InitInappUpdate();
        m_store.Check.SetResult(new(StoreReply.Done, IsAvailable: true));
        RunFrames(2);
        SystemController.DoUpdate();
        m_store.Start.SetResult(new("DownloadFailed"));
        RunFrames(3);

        // Complete stays pending throughout this test, so the failed start must end the run by
        // itself.
        Assert.Contains("InAppUpdateManager - Update fail:DownloadFailed", Logged.Lines);
        Assert.DoesNotContain("InAppUpdateManager - finish update", Logged.Lines);
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "InAppUpdateManager - Check update fail:NoConnection")]
    public void Without_an_update_the_flag_stays_down(bool checkFails, string? logged)
    {
        SystemController.InitInappUpdate();
        // A failing check also claims that an update is available, so the test proves that the
        // failure outranks IsAvailable. The other row succeeds but finds nothing, and expects no
        // particular log line.
        m_store.Check.SetResult(new(checkFails ? new("NoConnection") : StoreReply.Done, IsAvailable: checkFails));
        RunFrames(2);

        Assert.False(SystemVariable.updateReady);
        if (logged is not null)
            Assert.Contains(logged, Logged.Lines);
    }

    sealed class Ears : Component;
}
