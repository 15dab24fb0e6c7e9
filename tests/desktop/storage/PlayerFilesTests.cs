/*
 * Checks how player preferences survive on disk: backups, damaged files, malformed values, failed
 * saves, a second copy of the game and a killed process. Play runs one whole session against the
 * temporary folder, while Read opens the folder with a fresh PreferenceFile, so what it returns
 * comes from disk and not from the session's memory. Start launches a separate program on the same
 * folder. Errors go to the shared Logged, where a test that provokes one names it with
 * ExpectError.
 */
using System.Diagnostics;
using System.Globalization;
using Quib.Desktop;

namespace Quib.Tests;

public sealed class PlayerFilesTests : StageTest
{
    readonly string m_folder = Directory.CreateTempSubdirectory("quib-files").FullName;

    string Prefs => Path.Combine(m_folder, "prefs.json");

    public override void Dispose()
    {
        base.Dispose();
        Directory.Delete(m_folder, recursive: true);
    }

    [Fact]
    public void Quitting_keeps_the_newest_save_and_the_one_before_is_the_backup()
    {
        Play(() =>
        {
            for (var coins = 1; coins <= 500; coins++)
            {
                Preferences.Save("coins", coins);
                RunFrames();
            }
        });
        // The second session changes one key, so its save must turn the file with 500 coins into
        // the backup and carry the coins over.
        Play(() => Preferences.Save("name", "Zoë \"7\"\n"));

        Assert.Equal(new() { ["coins"] = 500, ["name"] = "Zoë \"7\"\n" }, Read());
        // With prefs.json gone, Read falls back to the backup, which has no name yet.
        File.Delete(Prefs);
        Assert.Equal(new() { ["coins"] = 500 }, Read());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[2]")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_loaded(string damaged)
    {
        File.WriteAllText(Prefs, damaged);
        File.WriteAllText(Prefs + ".bak", """{ "coins": 1 }""");
        // The number 1 is taken, so the damaged file has to go to .damaged-2.
        File.WriteAllText(Prefs + ".damaged-1", "from an earlier day");

        Play(() => Preferences.Save("lives", 3));

        Assert.Equal(new() { ["coins"] = 1, ["lives"] = 3 }, Read());
        Assert.Equal(damaged, File.ReadAllText(Prefs + ".damaged-2"));
        Assert.Equal("""{ "coins": 1 }""", File.ReadAllText(Prefs + ".bak"));
        Assert.Contains(Logged.Lines, line => line.Contains("from the backup"));
        Logged.ExpectError("prefs.json cannot be read");
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_keeps_both()
    {
        File.WriteAllText(Prefs, "{");
        File.WriteAllText(Prefs + ".bak", "}");

        Assert.Empty(Read());
        Assert.Equal(2, Directory.GetFiles(m_folder, "*.damaged-1").Length);
        Logged.ExpectError("cannot be read");
    }

    [Theory]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("null")]
    [InlineData("{ \"a\": [] }")]
    [InlineData("\"\\ud800\"")]
    public void A_malformed_value_costs_only_itself_and_unknown_keys_are_kept(string value)
    {
        // The value breaks one entry: 99999999999, for one, is above the int limit of 2147483647.
        File.WriteAllText(Prefs, $$"""{ "coins": 1, "lives": {{value}}, "unknown": "kept" }""");

        Play(() => Preferences.Save("coins", Preferences.GetInt("coins") + 1));

        Assert.Equal(new() { ["coins"] = 2, ["unknown"] = "kept" }, Read());
        // Read logs here too, so a single line also shows that the saved file no longer has the
        // bad entry.
        Assert.Single(Logged.Lines, line => line.Contains("left out"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_save_is_told_once_and_tried_again_at_the_next_save_or_on_quitting(bool savesAgain)
    {
        File.WriteAllText(Prefs, """{ "coins": 1 }""");
        // A folder at the draft's path keeps the draft from being created, until it is deleted
        // below.
        var obstacle = Directory.CreateDirectory(Prefs + ".tmp");
        using var store = new DiskPreferenceStore(m_folder, Logged);
        Restart(Options with { Preferences = store });

        Preferences.Save("coins", 2);
        RunFrames();
        WaitUntil(() => store.HasFailed);
        RunFrames();
        // The listener comes a frame after the failure and must still hear of it, once in three
        // frames.
        var listener = new SceneObject("listener").Add<FailureListener>();
        RunFrames(3);

        Assert.Equal(1, listener.Heard);
        Assert.Equal(1, Read()["coins"]);
        Logged.ExpectError("cannot be saved");

        obstacle.Delete();
        // Without a new save, disposing the store has to write the 2 coins that failed before.
        if (savesAgain)
        {
            Preferences.Save();
            RunFrames();
            WaitUntil(() => !store.HasFailed);
        }
        else
            store.Dispose();

        Assert.Equal(2, Read()["coins"]);
    }

    [Fact]
    public void A_save_that_fails_halfway_leaves_no_draft_behind()
    {
        // A folder at prefs.json lets the draft be written but not moved into place.
        Directory.CreateDirectory(Prefs);

        Play(() => Preferences.Save("coins", 1));

        Assert.False(File.Exists(Prefs + ".tmp"));
        Logged.ExpectError("cannot be saved");
    }

    [Fact]
    public void A_second_copy_says_so_in_one_line_and_exits_with_1()
    {
        using var first = new FolderLock(m_folder);
        using var second = Start(typeof(Host));

        // The dot matches no newline, so the pattern allows one line and nothing after it.
        Assert.Matches(@"\AQuib is already running.*\n\z", second.StandardError.ReadToEnd());
        second.WaitForExit();
        Assert.Equal(1, second.ExitCode);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_not_taken_for_a_second_copy()
    {
        File.WriteAllText(Prefs, "");
        using var attempt = new FolderLock(Path.Combine(Prefs, "inside a file"));

        Assert.False(attempt.IsHeldByAnother);
    }

    [Fact]
    public void Killing_a_process_that_saves_leaves_the_old_profile_or_the_new()
    {
        for (var kill = 0; kill < 20; kill++)
        {
            using var saver = Start(typeof(EndlessSaver));
            // The first line comes once a generation is kept, so prefs.json exists before the
            // kill.
            var printed = saver.StandardOutput.ReadLine();
            Thread.Sleep(Random.Shared.Next(30));
            Assert.False(saver.HasExited);
            saver.Kill();
            saver.WaitForExit();
            while (saver.StandardOutput.ReadLine() is { } line)
                printed = line;

            var kept = int.Parse(printed!, CultureInfo.InvariantCulture);
            var profile = Read();
            var generation = (int)profile["generation"];
            // A kill can fall between a save and its print: with 7 printed last, the file may hold
            // 7 or 8.
            Assert.InRange(generation, kept, kept + 1);
            Assert.Equal(EndlessSaver.Profile(generation), profile);
        }
    }

    static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    Dictionary<string, object> Read() => new PreferenceFile(m_folder, Logged).Read();

    /// <summary>One run of the game on the folder, from start to quit.</summary>
    void Play(Action play)
    {
        // The store is disposed at the end of the method, after the stage, so saves made while
        // quitting still have a store to go to.
        using var store = new DiskPreferenceStore(m_folder, Logged);
        Restart(Options with { Preferences = store });
        play();
        Stage.Dispose();
    }

    /// <summary>
    /// The folder goes in twice: EndlessSaver reads the argument, and the game takes QUIB_DATA_DIR.
    /// </summary>
    Process Start(Type ofProgram) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [ofProgram.Assembly.Location, m_folder])
            {
                Environment = { ["QUIB_DATA_DIR"] = m_folder },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;

    sealed class FailureListener : Component
    {
        public int Heard { get; private set; }

        protected override void OnCreate() => Listen(Preferences.SaveFailed, () => Heard++);
    }
}
