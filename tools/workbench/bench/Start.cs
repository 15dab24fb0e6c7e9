using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Quib.Workbench;

/// <summary>
/// The program itself, started as a player starts it on a fresh data folder, in a level of our choosing: the seconds
/// from its start to a hero who answers, and the most memory it then holds while he stands in the level.
/// </summary>
sealed record Start(double Seconds, double PeakMegabytes)
{
    /// <summary>More than the program may take to start.</summary>
    static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);

    /// <summary>After the start, for the memory to reach what the level holds once its scenery has been seen.</summary>
    static readonly TimeSpan s_staying = TimeSpan.FromSeconds(10);

    /// <param name="level">The one to measure.</param>
    /// <param name="first">The first level that a new player meets, for which it stands in.</param>
    /// <param name="log">Where trouble with the display goes.</param>
    public static Start? Measure(string level, string first, ILogSink log)
    {
        var folder = Directory.CreateTempSubdirectory("quib-bench-").FullName;
        try
        {
            return Measure(level, first, folder, log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Start? Measure(string level, string first, string folder, ILogSink log)
    {
        var stand = new Dictionary<string, string>
        {
            ["LEVEL_TEST_LIST"] = $"LEVEL_TEST_{first}",
            [$"LEVEL_TEST_{first}"] = level,
        };
        File.WriteAllText(
            Path.Combine(folder, "services.json"),
            JsonSerializer.Serialize(new { remoteConfig = stand })
        );
        var report = Path.Combine(folder, "start.txt");

        VirtualDisplay.StartIfNeeded(log);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quib.dll")])
        {
            Environment =
            {
                ["QUIB_DATA_DIR"] = folder,
                ["QUIB_START_REPORT"] = report,
                ["DISPLAY"] = VirtualDisplay.Current,
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var program = Process.Start(start)!;
        try
        {
            var waited = Stopwatch.StartNew();
            while (!File.Exists(report) && !program.HasExited && waited.Elapsed < s_patience)
                Thread.Sleep(50);
            if (!File.Exists(report))
                return null;

            Thread.Sleep(s_staying);
            var seconds = double.Parse(File.ReadAllText(report), CultureInfo.InvariantCulture);
            return new(seconds, PeakKilobytes(program.Id) / 1024.0);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    /// <summary>The high-water mark of the resident set, as the system counts it.</summary>
    static double PeakKilobytes(int process) =>
        File.ReadLines($"/proc/{process}/status")
            .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            .Select(line =>
                double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            )
            .Single();
}
