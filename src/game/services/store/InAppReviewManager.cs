/*
 * Rate starts Review as a coroutine, which covers the screen with the loading display and waits
 * for two store requests in turn: one for the form, then one to launch it. Both ways out take the
 * display down again. If either request is refused, Fail opens the game's store page and logs the
 * error. Without a store the same refusal path runs.
 */
namespace Quib.Game;

/// <summary>Asks the store for its review form, and falls back on the game's page in the store.</summary>
public sealed class InAppReviewManager : Component
{
    const string Prefix = "InAppReviewManager - ";
    static readonly StoreReply NoStore = new("NoStore");

    /// <summary>The latest one created.</summary>
    public static InAppReviewManager instance { get; private set; } = null!;

    internal static void Reset() => instance = null!;

    protected override void OnCreate()
    {
        Object.Persistent = true;
        instance = this;
    }

    public void Rate() => Run(Review());

    public static void DirectlyOpen() => Services.Store?.OpenStorePage();

    IEnumerable<Wait> Review()
    {
        MainController.ActiveLoading(true, 0);
        var store = Services.Store;
        // A missing store becomes a finished task that holds NoStore, whose Error is set, so the
        // refusal branch ends the method. That is why store cannot be null at LaunchReview.
        var request = store?.RequestReview() ?? Task.FromResult(NoStore);
        yield return ServiceTask.EndOf(request);
        if (Reply(request) is { Succeeded: false } refused)
        {
            MainController.ActiveLoading(false, 0);
            Fail(refused);
            yield break;
        }

        var launch = store!.LaunchReview();
        yield return ServiceTask.EndOf(launch);
        if (Reply(launch) is { Succeeded: false } failed)
            Fail(failed);
        else
        {
            Log.Info(Prefix + "Android review success");
            TrackingManager.Impression("IMPRESSION_IN_APP_REVIEW");
        }

        MainController.ActiveLoading(false, 0);
    }

    static void Fail(StoreReply reply)
    {
        // Without a store this does nothing, and the warning is the only trace.
        DirectlyOpen();
        Log.Warning(Prefix + "Android review fail:" + reply.Error);
    }

    static StoreReply Reply(Task<StoreReply> task) => ServiceTask.ResultOr(task, StoreReply.Broken);
}
