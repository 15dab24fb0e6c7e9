using System.ComponentModel;
using System.Globalization;
using System.Reflection;

namespace Quib.Game;

/// <summary>Times as the player reads them.</summary>
public static class TimeExtension
{
    public static string ToDescriptionString(this FormatTimeType formatType) =>
        typeof(FormatTimeType).GetField(formatType.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description
        ?? "";

    /// <summary>The last parts of hours, minutes and seconds: 3725 s is 01:02:05, or 02:05. Whole days are dropped.</summary>
    public static string FormatTime(this FormatTimeType formatType, double seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        object[] parts = [span.Hours, span.Minutes, span.Seconds];
        return string.Format(
            CultureInfo.InvariantCulture,
            formatType.ToDescriptionString(),
            parts[^Math.Clamp((int)formatType, 0, parts.Length)..]
        );
    }
}
