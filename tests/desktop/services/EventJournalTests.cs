/*
 * Checks the journal that the local analytics, attribution and social services share: its JSON
 * lines, its change to a new file when full, and its silence after a first failure. The services
 * append to one EventJournal in a temporary folder, and the tests read the files back from there.
 */
using System.Globalization;
using System.Text.Json;
using Quib.Desktop;
using Quib.Game;

namespace Quib.Tests;

public sealed class EventJournalTests : IDisposable
{
    readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("quib-events");
    readonly TestLog m_log = new();

    public void Dispose() => m_folder.Delete(recursive: true);

    string[] Lines(string file = "events.jsonl") => File.ReadAllLines(Path.Combine(m_folder.FullName, file));

    [Fact]
    public void Each_service_writes_one_object_a_line_in_order()
    {
        var journal = new EventJournal(m_folder.FullName, m_log);
        new LocalAnalytics(journal).LogEvent(
            "LEVEL_START",
            [
                EventParameter.Whole("game_level", 3),
                EventParameter.Of("skin", "nin\"ja"),
                EventParameter.Real("value", 0.25),
            ]
        );
        // Attribution takes its parameters as strings, so the level is written as "3" here but as
        // a number by analytics.
        new LocalAttribution(journal).SendEvent("LEVEL_START", new Dictionary<string, string> { ["game_level"] = "3" });
        new LocalSocial(journal).LogAppEvent("COMPLETE_LEVEL_3");
        new LocalAnalytics(journal).LogEvent("LOADING_FINISH", null);

        Assert.Equal(
            [
                """{"service":"analytics","name":"LEVEL_START","parameters":{"game_level":3,"skin":"nin\u0022ja","value":0.25}}""",
                """{"service":"attribution","name":"LEVEL_START","parameters":{"game_level":"3"}}""",
                """{"service":"social","name":"COMPLETE_LEVEL_3","parameters":{}}""",
                """{"service":"analytics","name":"LOADING_FINISH","parameters":{}}""",
            ],
            Lines()
        );
        Assert.All(Lines(), line => JsonDocument.Parse(line).Dispose());
    }

    [Fact]
    public void A_full_journal_starts_afresh_and_keeps_the_last_one_beside_it()
    {
        // A line takes 57 or 58 bytes with its line break, so about 17 fit below the cap and 100
        // events fill the file several times over.
        var journal = new EventJournal(m_folder.FullName, m_log, cap: 1000);
        var analytics = new LocalAnalytics(journal);
        for (var i = 0; i < 100; i++)
            analytics.LogEvent($"EVENT_{i}", null);

        Assert.EndsWith("EVENT_99\",\"parameters\":{}}", Lines()[^1], StringComparison.Ordinal);
        Assert.InRange(new FileInfo(Path.Combine(m_folder.FullName, "events.jsonl")).Length, 1, 1000);
        Assert.InRange(new FileInfo(Path.Combine(m_folder.FullName, "events.jsonl.old")).Length, 900, 1000);

        // The two files hold the latest events without a gap.
        var kept = Lines("events.jsonl.old").Concat(Lines()).Select(Number).ToList();
        // Read from the old file into the current one, the numbers must rise by one; a lost or
        // repeated event would break the row.
        Assert.Equal(Enumerable.Range(kept[0], kept.Count), kept);

        // Cut at the quotation marks, the eighth piece of a line is the event's name, so EVENT_42
        // gives 42.
        static int Number(string line) => int.Parse(line.Split('"')[7].Split('_')[1], CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_says_so_once()
    {
        // A file stands where the journal's folder should be, so both appends fail, but only one
        // line may reach the log.
        var blocked = Path.Combine(m_folder.FullName, "file");
        File.WriteAllText(blocked, "");
        var journal = new EventJournal(blocked, m_log);

        journal.Append("analytics", "A", []);
        journal.Append("analytics", "B", []);

        Assert.Single(m_log.Lines);
    }
}
