using System.Globalization;

namespace Quib.Game;

/// <summary>Small helpers that the whole game shares.</summary>
public static partial class GameUtils
{
    const string Vietnamese = "vi";

    static readonly NumberFormatInfo s_vietnameseNumbers = new() { NumberGroupSeparator = "." };

    /// <summary>An amount with the group separators of the player's language.</summary>
    public static string CoinToString(long coin) =>
        coin.ToString(
            "N0",
            GetLanguageString(Services.Language) == Vietnamese ? s_vietnameseNumbers : NumberFormatInfo.InvariantInfo
        );

    /// <summary>The culture whose numbers the player reads: Vietnamese, or else American English.</summary>
    public static string GetLanguageString(string language) => language == Vietnamese ? Vietnamese : "en-US";
}
