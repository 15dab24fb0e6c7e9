using Quib.Game;

namespace Quib.Desktop;

/// <summary>
/// There is no app store on the desktop: review and update requests fail as such. The store page, when one is set, is
/// written to the log rather than opened, since a browser popping up over the game is unwelcome.
/// </summary>
sealed class LocalStore(ServiceSettings settings, ILogSink log) : IStoreService
{
    static readonly StoreReply NoStore = new("NoStore");

    public Task<StoreReply> RequestReview() => Task.FromResult(NoStore);

    public Task<StoreReply> LaunchReview() => Task.FromResult(NoStore);

    public void OpenStorePage() =>
        log.Write(
            LogLevel.Info,
            settings.StorePage is { } page
                ? $"The game's store page is {DetailsOf(page)}"
                : "There is no store page to show."
        );

    public Task<UpdateCheck> CheckForUpdate() =>
        Task.FromResult(new UpdateCheck(StoreReply.Done, settings.UpdateAvailable));

    public Task<StoreReply> StartUpdate(UpdateCheck check)
    {
        OpenStorePage();
        return Task.FromResult(NoStore);
    }

    public Task<StoreReply> CompleteUpdate() => Task.FromResult(NoStore);

    /// <summary>A store finds the game on its page by the "id" in the address.</summary>
    static Uri DetailsOf(Uri page)
    {
        var (query, id) = (page.Query.TrimStart('?'), "id=" + Uri.EscapeDataString(GameContent.ApplicationId));
        return new UriBuilder(page) { Query = query.Length > 0 ? $"{query}&{id}" : id }.Uri;
    }
}
