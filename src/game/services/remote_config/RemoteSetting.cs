namespace Quib.Game;

/// <summary>One remotely tuned value.</summary>
abstract class RemoteSetting(string key)
{
    public string Key => key;

    /// <summary>What the service should answer when it has no value of its own; null to tell it nothing.</summary>
    public abstract string? PushedDefault { get; }

    /// <summary>Goes back to the built-in value.</summary>
    public abstract void Reset();

    public abstract void LoadCache();

    public abstract void WriteCache();

    /// <summary>Takes the service's value. A malformed one changes nothing and gives false.</summary>
    public abstract bool TryTake(string text);
}
