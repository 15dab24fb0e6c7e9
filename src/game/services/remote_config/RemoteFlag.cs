/*
 * Holds a switch that starts built in, then takes the cached value and last the service's, each
 * step falling back on the current Value.
 */
namespace Quib.Game;

/// <summary>A remote switch, cached between launches.</summary>
sealed class RemoteFlag(string key, bool builtIn = false) : RemoteSetting(key)
{
    readonly bool m_builtIn = builtIn;

    public bool Value { get; private set; } = builtIn;

    public override string PushedDefault => Value ? "true" : "false";

    public override void Reset() => Value = m_builtIn;

    public override void LoadCache() => Value = PrefsExtension.GetFlag(Key, Value);

    public override void WriteCache() => PrefsExtension.SetFlag(Key, Value);

    public override bool TryTake(string text)
    {
        // Case and outer blanks don't matter: " True " turns it on, while "yes" or empty text
        // leaves Value alone.
        bool? value = text.Trim().ToUpperInvariant() switch
        {
            "TRUE" or "1" => true,
            "FALSE" or "0" => false,
            _ => null,
        };
        Value = value ?? Value;
        return value is not null;
    }
}
