namespace Quib.Game;

/// <summary>The remotely tuned values: built in, then as cached by the last launch, then as the service gives them.</summary>
public sealed partial class RemoteConfig : Component
{
    /// <summary>Whether the service's values have arrived.</summary>
    public static bool IsParsed { get; private set; }

    public static void LoadLocalData() => RemoteSettings.All.ForEach(setting => setting.LoadCache());

    internal static void Reset()
    {
        IsParsed = false;
        s_testLevels.Clear();
        RemoteSettings.All.ForEach(setting => setting.Reset());
    }

    protected override void OnCreate()
    {
        Object.Persistent = true;
        LoadLocalData();
        Listen(SystemController.initAnalyticsEvent, OnInit);
    }

    void OnInit()
    {
        if (Services.RemoteConfig is { } service)
            Run(Connect(service));
    }

    static IEnumerable<Wait> Connect(IRemoteConfigService service)
    {
        var check = service.CheckAvailable();
        yield return EndOf(check);
        SystemVariable.analyticsReady = check is { IsCompletedSuccessfully: true, Result: true };
        if (!SystemVariable.analyticsReady)
            yield break;

        service.SetDefaults(RemoteSettings.PushedDefaults());

        // When either fails, the service still answers with what was active before, or with the defaults.
        yield return EndOf(service.Fetch(cacheExpiry: TimeSpan.Zero));
        yield return EndOf(service.Activate());
        ParseData(service);
    }

    static Wait EndOf(Task task) => Wait.Until(() => task.IsCompleted);

    static void ParseData(IRemoteConfigService service)
    {
        foreach (var setting in RemoteSettings.All)
        {
            var text = service.GetValue(setting.Key);
            if (!setting.TryTake(text))
                Log.Warning($"Ignored the malformed remote value \"{text}\" of {setting.Key}.");
            setting.WriteCache();
        }

        s_testLevels.Clear();
        foreach (var key in RemoteSettings.TestLevelKeys.Value)
            if (service.GetValue(key) is var standIn && !string.IsNullOrWhiteSpace(standIn))
                s_testLevels[key.Replace("LEVEL_TEST_", "", StringComparison.Ordinal)] = standIn;

        Preferences.Save();
        IsParsed = true;
        SystemController.LoadConfigSuccess();
    }
}
