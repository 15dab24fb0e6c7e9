/*
 * Keeps a whole number that LoadCache and then TryTake may replace, with the current Value as the
 * fallback.
 */
using System.Globalization;

namespace Quib.Game;

/// <summary>A remote whole number, cached between launches.</summary>
sealed class RemoteNumber(string key, int builtIn = 0) : RemoteSetting(key)
{
    readonly int m_builtIn = builtIn;

    public int Value { get; private set; } = builtIn;

    public override string PushedDefault => SavedText.Of(Value);

    public override void Reset() => Value = m_builtIn;

    public override void LoadCache() => Value = Preferences.GetInt(Key, Value);

    public override void WriteCache() => Preferences.Set(Key, Value);

    public override bool TryTake(string text)
    {
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var number))
            return false;

        // Parsing as long accepts numbers beyond int's range; only the low 32 bits are kept, so
        // 4294967298 becomes 2.
        Value = unchecked((int)number);
        return true;
    }
}
