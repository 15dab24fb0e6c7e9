namespace Quib.Game;

/// <summary>Starts the attribution service when start-up asks for it.</summary>
public sealed class AttributionManager : Component, IConversionListener
{
    /// <summary>Account data: empty in the content, filled in for a release.</summary>
    [Authored]
    public string devKey = "";

    [Authored]
    public string appID = "";

    [Authored]
    public bool isDebug;

    /// <summary>Whether to hear of conversions at all. The game only logs them.</summary>
    [Authored]
    public bool getConversionData;

    protected override void OnCreate()
    {
        Object.Persistent = true;
        Listen(SystemController.initAttributionEvent, OnInit);
    }

    void OnInit() =>
        Services.Attribution?.Start(
            new()
            {
                DevKey = devKey,
                AppId = appID,
                IsDebug = isDebug,
            },
            getConversionData ? this : null
        );

    void IConversionListener.OnConversionDataSuccess(IReadOnlyDictionary<string, string> data) =>
        Log.Debug("didReceiveConversionData: " + Describe(data));

    void IConversionListener.OnConversionDataFail(string error) =>
        Log.Debug("didReceiveConversionDataWithError: " + error);

    void IConversionListener.OnAppOpenAttribution(IReadOnlyDictionary<string, string> data) =>
        Log.Debug("onAppOpenAttribution: " + Describe(data));

    void IConversionListener.OnAppOpenAttributionFailure(string error) =>
        Log.Debug("onAppOpenAttributionFailure: " + error);

    static string Describe(IReadOnlyDictionary<string, string> data) =>
        string.Join(", ", data.Select(entry => $"{entry.Key}={entry.Value}"));
}
