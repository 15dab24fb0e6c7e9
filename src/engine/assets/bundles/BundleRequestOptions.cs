using System.Globalization;

namespace Quib.Engine;

/// <summary>How a bundle is to be fetched and checked, as its catalogue entry says.</summary>
/// <param name="Timeout">Seconds without a byte before a download is given up; 0 or less for none.</param>
/// <param name="RetryCount">How often a failed download is tried again.</param>
/// <param name="Crc">The checksum of its bytes once deciphered; 0 for none.</param>
/// <param name="BundleSize">Its bytes, for showing how much of a download is left.</param>
/// <param name="UseWebRequestForLocalBundles">Whether a bundle on this machine is read by way of a file address.</param>
public sealed record BundleRequestOptions(
    float Timeout,
    int RetryCount,
    uint Crc,
    long BundleSize,
    bool UseWebRequestForLocalBundles
)
{
    public static BundleRequestOptions Read(MapNode map) =>
        new(
            map["timeout"]?.AsFloat() ?? 0,
            map["retryCount"]?.AsInt() ?? 0,
            map["crc"] is { } crc ? uint.Parse(crc.AsText(), CultureInfo.InvariantCulture) : 0,
            map["bundleSize"] is { } size ? long.Parse(size.AsText(), CultureInfo.InvariantCulture) : 0,
            map["useWebRequestForLocalBundles"]?.AsBool() ?? false
        );
}
