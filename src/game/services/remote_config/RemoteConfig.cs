using System.Text.RegularExpressions;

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
        yield return ServiceTask.EndOf(check);
        SystemVariable.analyticsReady = check is { IsCompletedSuccessfully: true, Result: true };
        if (!SystemVariable.analyticsReady)
            yield break;

        foreach (var list in RemoteSettings.All.OfType<RemoteList>())
            list.UnfoldCache();
        service.SetDefaults(RemoteSettings.PushedDefaults());

        // When either fails, the service still answers with what was active before, or with the defaults.
        yield return ServiceTask.EndOf(service.Fetch(cacheExpiry: TimeSpan.Zero));
        yield return ServiceTask.EndOf(service.Activate());
        ParseData(service);
    }

    static void ParseData(IRemoteConfigService service)
    {
        foreach (var setting in RemoteSettings.All)
        {
            var text = service.GetValue(setting.Key);
            if (!setting.TryTake(text))
                Log.Warning($"Ignored the malformed remote value \"{text}\" of {setting.Key}.");
            setting.WriteCache();
        }

        ParseTestLevels(service);

        Preferences.Save();
        IsParsed = true;
        SystemController.LoadConfigSuccess();
    }

    /// <summary>A stand-in that could be read as a file's path is refused, and the last good one is kept.</summary>
    static void ParseTestLevels(IRemoteConfigService service)
    {
        Dictionary<string, string> previous = new(s_testLevels);
        s_testLevels.Clear();
        foreach (var key in RemoteSettings.TestLevelKeys.Value)
        {
            var standIn = service.GetValue(key);
            if (string.IsNullOrWhiteSpace(standIn))
                continue;

            var level = key.Replace("LEVEL_TEST_", "", StringComparison.Ordinal);
            if (LevelPath().IsMatch(standIn))
                s_testLevels[level] = standIn;
            else
            {
                Log.Warning($"Ignored the malformed remote level \"{standIn}\" of {key}.");
                if (previous.TryGetValue(level, out var kept))
                    s_testLevels[level] = kept;
            }
        }
    }

    /// <summary>Names of folders and a file under the levels, without dots, so never leading out of them.</summary>
    [GeneratedRegex("^[A-Za-z0-9_-]+(/[A-Za-z0-9_-]+)*$")]
    private static partial Regex LevelPath();
}
