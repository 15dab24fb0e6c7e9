using System.Globalization;

namespace Quib.Game;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class GameUtils
{
    static readonly NumberFormatInfo s_vietnameseNumbers = new() { NumberGroupSeparator = "." };

    /// <summary>An amount with the group separators of the player's language.</summary>
    public static string CoinToString(long coin) =>
        coin.ToString("N0", Services.Language == "vi" ? s_vietnameseNumbers : NumberFormatInfo.InvariantInfo);
}
