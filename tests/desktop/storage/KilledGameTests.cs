/*
 * Runs the real game as a separate process on a temporary folder and checks what its saves leave
 * on disk when it is killed or asked to end. Seed empties the folder and writes a large profile,
 * then Start launches the game on it. The test watches the files from outside: a draft beside
 * prefs.json shows that a save is under way. After a kill the test waits for the process to end
 * before it reads the files.
 */
using System.Diagnostics;
using Quib.Desktop;
using Xunit.Abstractions;

namespace Quib.Tests;

/// <summary>The real game, killed again and again in the middle of its saves.</summary>
public sealed class KilledGameTests(ITestOutputHelper output) : IDisposable
{
    const int Kills = 20;

    /// <summary>A little more than one save of <see cref="Old"/> takes, so that some kills come after it.</summary>
    const int WritingTime = 150;

    readonly string m_folder = Directory.CreateTempSubdirectory("quib-killed").FullName;
    readonly Display m_display = new();

    string Prefs => Path.Combine(m_folder, "prefs.json");
    string Draft => Prefs + ".tmp";

    // A large profile keeps each save on the disk long enough to be cut short.
    static Dictionary<string, object> Old { get; } =
        new() { ["journal"] = new string('q', 4_000_000), ["user-coin"] = 1234 };

    public void Dispose()
    {
        m_display.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    [WindowFact]
    public void Killing_the_game_while_it_saves_leaves_the_old_profile_or_the_new()
    {
        var (cutShort, renewed) = (0, 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            Seed();
            using var game = Start();
            // Also stops waiting when the game ends by itself, so that the next line can tell a
            // crash from a save that never began.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Draft) || game.HasExited, TimeSpan.FromMinutes(1)));
            Assert.False(game.HasExited, "The game ended before it saved.");
            // Waits 0 to 149 ms, so the kills fall at different points of the save or just after
            // it.
            Thread.Sleep(Random.Shared.Next(WritingTime));
            game.Kill();
            game.WaitForExit();
            // A draft still there means the save had not yet put it in the place of prefs.json.
            if (File.Exists(Draft))
                cutShort++;

            // The newest file itself must load: the backup is no rescue here.
            using var newest = File.OpenRead(Prefs);
            var kept = PreferenceJson.Read(newest, new TestLog());
            Assert.All(Old, entry => Assert.Equal(entry.Value, kept.GetValueOrDefault(entry.Key)));
            // The new profile has the two old entries and more, so a higher count tells which of
            // the two was kept.
            if (kept.Count > Old.Count)
            {
                Assert.Equal("1", kept["current-skin"]);
                renewed++;
            }
        }

        output.WriteLine(
            $"Of {Kills} kills, {cutShort} came while a save was written; {renewed} left the new profile."
        );
        Assert.True(cutShort > 0, "No kill came while the game was saving.");
    }

    [WindowFact]
    public void Told_to_end_the_game_saves_once_more_and_exits_with_0()
    {
        Seed();
        using var game = Start();
        Assert.True(
            SpinWait.SpinUntil(() => File.ReadAllText(Prefs).Contains("current-skin"), TimeSpan.FromMinutes(1))
        );
        DateTime saved;
        // Waits until the file has kept one write time for 3 s, so that a later change can be put
        // down to the signal.
        do
        {
            saved = File.GetLastWriteTimeUtc(Prefs);
            Thread.Sleep(3000);
        } while (File.GetLastWriteTimeUtc(Prefs) != saved);

        using (var signal = Process.Start("kill", ["-TERM", $"{game.Id}"]))
            signal.WaitForExit();
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)));

        Assert.Equal(0, game.ExitCode);
        Assert.NotEqual(saved, File.GetLastWriteTimeUtc(Prefs));
        Assert.False(File.Exists(Draft));
    }

    void Seed()
    {
        foreach (var file in Directory.GetFiles(m_folder))
            File.Delete(file);
        using var stream = File.Create(Prefs);
        PreferenceJson.Write(stream, Old);
    }

    Process Start()
    {
        var game = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Host).Assembly.Location])
            {
                Environment = { ["QUIB_DATA_DIR"] = m_folder, ["DISPLAY"] = m_display.Name },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both pipes are drained, since a full one would block the game while it writes.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }
}
