/*
 * Reports adverts to both services. The two video events take the queued path through Report,
 * while AdsImpression queues its analytics events but calls the attribution service directly,
 * without waiting for analyticsReady.
 */
namespace Quib.Game;

public sealed partial class TrackingManager
{
    /// <summary>
    /// Labels the revenue in each report below; the amount itself is passed on unconverted.
    /// </summary>
    const string Currency = "USD";

    public static void VideoRewardShow() => Report("rewarded_show");

    public static void VideoRewardComplete() => Report("rewarded_show_complete");

    /// <summary>Passes on what an advert earned: queued for analytics, and sent at once for attribution.</summary>
    public static void AdsImpression(AdImpression? data)
    {
        if (data is null)
            return;

        // An advert without revenue data is still reported, with a value of 0.
        var revenue = data.Revenue ?? 0;
        EventParameter[] impression =
        [
            EventParameter.Of("ad_platform", data.Platform),
            EventParameter.Of("ad_source", data.AdNetwork),
            EventParameter.Of("ad_unit_name", data.AdUnit),
            EventParameter.Of("ad_format", data.InstanceName),
            EventParameter.Of("currency", Currency),
            EventParameter.Real("value", revenue),
            EventParameter.Of("precision", data.Precision),
        ];
        AnalyticsLogEvent("ad_impression", impression);
        AnalyticsLogEvent(
            "ad_impression_dorv",
            EventParameter.Of("currency", Currency),
            EventParameter.Real("value", revenue)
        );

        // ToMap turns the values into culture-independent text, so 0.0125 is sent as "0.0125" on a
        // device set to decimal commas too. It throws on a repeated name, so the names in the
        // array must stay distinct.
        Services.Attribution?.SendEvent("ad_impression", ToMap(impression));
        Services.Attribution?.LogAdRevenue(
            new(
                data.Platform,
                data.Platform,
                revenue,
                Currency,
                new Dictionary<string, string>
                {
                    ["country"] = data.Country,
                    ["ad_unit"] = data.AdUnit,
                    ["ad_type"] = data.AdNetwork,
                    ["placement"] = data.Placement,
                    ["ecpm_payload"] = data.EncryptedCpm,
                }
            )
        );
    }
}
