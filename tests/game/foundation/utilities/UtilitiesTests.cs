/*
 * Checks how GameUtils groups coins and how FormatTime writes seconds.
 */
using Quib.Game;

namespace Quib.Tests;

public sealed class UtilitiesTests : FoundationTest
{
    /// <summary>
    /// French, which is neither of the other two languages, gets commas too.
    /// </summary>
    [Theory]
    [InlineData("vi", 1234567, "1.234.567")]
    [InlineData("en", 1234567, "1,234,567")]
    [InlineData("fr", -1234, "-1,234")]
    [InlineData("vi", 0, "0")]
    [InlineData("en", 0, "0")]
    public void Coins_are_grouped_as_the_players_language_writes_them(string language, long coin, string text)
    {
        Services.Language = language;
        Assert.Equal(text, GameUtils.CoinToString(coin));
    }

    /// <summary>
    /// Larger units are dropped, not carried: 3725 s is 01:02:05, so MinSec gives 02:05, and the
    /// day in 90061 s vanishes. An undefined format gives empty text.
    /// </summary>
    [Theory]
    [InlineData(FormatTimeType.HouMinSec, 3725, "01:02:05")]
    [InlineData(FormatTimeType.MinSec, 3725, "02:05")]
    [InlineData(FormatTimeType.Sec, 3725, "05")]
    [InlineData(FormatTimeType.HouMinSec, 90061, "01:01:01")]
    [InlineData((FormatTimeType)7, 5, "")]
    public void A_time_keeps_its_last_parts(FormatTimeType format, double seconds, string text)
    {
        Assert.Equal(text, format.FormatTime(seconds));
    }
}
