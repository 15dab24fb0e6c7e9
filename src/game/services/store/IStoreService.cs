namespace Quib.Game;

/// <summary>The app store's own services. Its tasks may end on any thread.</summary>
public interface IStoreService
{
    /// <summary>Asks whether the store can show its review form now.</summary>
    Task<StoreReply> RequestReview();

    Task<StoreReply> LaunchReview();

    /// <summary>Shows the game's page in the store, for when its own form cannot be shown.</summary>
    void OpenStorePage();

    Task<UpdateCheck> CheckForUpdate();

    /// <summary>Installs the update at once, with the player waiting.</summary>
    Task<StoreReply> StartUpdate(UpdateCheck check);

    Task<StoreReply> CompleteUpdate();
}
