using System.Diagnostics;
using System.Globalization;
using Quib.Game;

namespace Quib.Desktop;

/// <summary>Writes how long the program took from its start to a hero who answers, with the curtain open.</summary>
public sealed class StartReport(string path)
{
    bool m_told;

    /// <summary>A report to the file that <c>QUIB_START_REPORT</c> names, or null when it names none.</summary>
    public static StartReport? Requested() => Host.PathNamedBy("QUIB_START_REPORT") is { } path ? new(path) : null;

    /// <summary>After each run of frames.</summary>
    public void Check()
    {
        if (
            m_told
            || Scene.Find<InputController>() is not { TakesKeys: true }
            || Scene.Find<SceneTransition>() is not { IsOpen: true }
        )
            return;

        m_told = true;
        var seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        File.WriteAllText(path, seconds.ToString("0.000", CultureInfo.InvariantCulture));
    }
}
