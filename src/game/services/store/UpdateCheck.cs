namespace Quib.Game;

/// <summary>The store's answer on a newer version. <see cref="Info"/> is for the store alone to read.</summary>
public sealed record UpdateCheck(StoreReply Reply, bool IsAvailable, object? Info = null);
