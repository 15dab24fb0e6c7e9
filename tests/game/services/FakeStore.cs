/*
 * Hands out tasks that stay pending until a test completes the matching source, so each stage of a
 * review or an update can be held, passed or failed in turn. A source can be completed only once,
 * so one instance serves a single review and a single update.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>A store whose requests end when the test says so.</summary>
public sealed class FakeStore : IStoreService
{
    public TaskCompletionSource<StoreReply> Request { get; } = new();
    public TaskCompletionSource<StoreReply> Launch { get; } = new();
    public TaskCompletionSource<UpdateCheck> Check { get; } = new();
    public TaskCompletionSource<StoreReply> Start { get; } = new();
    public TaskCompletionSource<StoreReply> Complete { get; } = new();
    public int PagesOpened { get; private set; }
    public UpdateCheck? Started { get; private set; }

    public Task<StoreReply> RequestReview() => Request.Task;

    public Task<StoreReply> LaunchReview() => Launch.Task;

    public void OpenStorePage() => PagesOpened++;

    public Task<UpdateCheck> CheckForUpdate() => Check.Task;

    public Task<StoreReply> StartUpdate(UpdateCheck check)
    {
        Started = check;
        return Start.Task;
    }

    public Task<StoreReply> CompleteUpdate() => Complete.Task;
}
