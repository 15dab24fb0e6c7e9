namespace Quib.Game;

/// <summary>How a request to the app store ended: the store's name for its error, or none.</summary>
public readonly record struct StoreReply(string? Error)
{
    public static StoreReply Done => new(null);

    /// <summary>For a request whose task itself failed.</summary>
    public static StoreReply Broken => new("Error");

    public bool Succeeded => Error is null;
}
