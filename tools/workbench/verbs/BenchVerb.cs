/*
 * Flies every played level that has a route, picks the heaviest, and measures that one again more
 * closely, along with its drawing and the program's start. Crowd and level loading are timed while
 * the table of figures is being built. Each figure carries its own limit, and the exit code is 0
 * only when all of them hold. The steps depend on their order, since the first pass decides what
 * the later ones measure.
 */
using System.Text.Json;
using Quib.Game;
using Quib.Pilot;

namespace Quib.Workbench;

/// <summary>Measures the game's speed and size against its targets, in one run.</summary>
sealed class BenchVerb : Command
{
    /// <summary>
    /// Many is ten times Few, so the growth limit of 12 lets a frame's cost rise only a little
    /// faster than the crowd.
    /// </summary>
    const int Few = 50;
    const int Many = 500;
    /// <summary>
    /// Used for the second timing of the heaviest route alone; the first pass leaves the count to
    /// Fly's default.
    /// </summary>
    const int Flights = 3;

    static readonly JsonSerializerOptions s_json = new() { WriteIndented = true };

    readonly Option<FileInfo> m_out = new("--out")
    {
        Description = "Where the figures go, as JSON.",
        HelpName = "FILE.json",
    };
    /// <summary>
    /// Reaches the route flights and the drawing; the crowd, start and load measurements do not
    /// take it.
    /// </summary>
    readonly Option<int> m_seed = new("--seed")
    {
        Description = "The seed of every run.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public BenchVerb()
        : base(
            "bench",
            "Measure frame times, allocations, draw calls, start and load times and memory; fails on a miss."
        )
    {
        Add(m_out);
        Add(m_seed);
        SetAction(given => Run(given.GetValue(m_out), given.GetValue(m_seed)));
    }

    static int Run(FileInfo? file, int seed)
    {
        var log = new ConsoleLog();
        string first;
        HashSet<string> played;
        // The stage is needed only while the configuration is read. What leaves the block is a
        // path and a filled set, not a query that would still read the catalogue after the stage
        // is disposed.
        using (new GameStage(log))
        {
            var config = Catalogue.Get<GameConfigObject>("config/game")!;
            first = config.worlds[0].levels[0].levelPath;
            played = Played(config);
        }

        // Levels without a route drop out silently, and so do routes of levels outside the
        // configuration. At least one must remain, because the next step takes the first.
        var flown = Route
            .Levels(ContentFolder.BesideProgram)
            .Where(played.Contains)
            .Select(level => (Level: level, Route: Route.Beside(level)))
            .Where(level => level.Route is not null)
            .ToList();

        // A first pass finds the heaviest route, once a flight has warmed the code: otherwise the JIT's work would make
        // whichever route comes first the heaviest, and the second pass would time the wrong one.
        RouteTimes.Fly(flown[0].Level, flown[0].Route!, seed);
        // ToList makes the flights happen here, and once. The list is read again for the load
        // times, and a lazy query would fly every route a second time.
        var routes = flown
            .Select(level => (level.Level, Route: level.Route!, Times: RouteTimes.Fly(level.Level, level.Route!, seed)))
            .ToList();
        // Heaviest means the highest mean share, not the worst single frame.
        var (heaviest, route, _) = routes.MaxBy(level => level.Times.MeanShare);
        Console.WriteLine($"The heaviest route is {heaviest}'s.");
        var times = RouteTimes.Fly(heaviest, route, seed, Flights);
        var drawing = Drawing.Measure(heaviest, route, seed);
        var start = Start.Measure(heaviest, first, log);

        // Each entry gives a key for the JSON, a description, the measured value and its limit. A
        // start without a result puts NaN in both of its figures, while the load figure is the
        // slowest of all flown levels, not that of the heaviest route.
        Figure[] figures =
        [
            new("frameShare", "mean frame without a window, of 1/60 s", times.MeanShare, 0.03),
            new("worstFrameShare", "99.9th percentile frame, of 1/60 s", times.WorstShare, 0.25),
            new("bytesPerFrame", "mean allocation a frame", times.BytesPerFrame, 4096),
            new(
                "growth",
                $"frame with {Many} walkers over that with {Few}",
                Crowd.MeanFrame(Many) / Crowd.MeanFrame(Few),
                12
            ),
            new("drawCalls", "most draw calls in a frame", drawing.MostDrawCalls, 40),
            new("drawRatio", "drawn frame at 1280x720 over a bare loop's", drawing.Ratio, 1.5),
            new("startSeconds", "program start to a hero who answers", start?.Seconds ?? double.NaN, 3),
            new(
                "levelLoadFrames",
                "slowest level's fetch and creation, in frames",
                routes.Max(level => LevelLoad.Frames(level.Level)),
                9
            ),
            new("peakMegabytes", "peak resident memory in the window", start?.PeakMegabytes ?? double.NaN, 400),
        ];
        foreach (var figure in figures)
            Console.WriteLine(figure);

        if (file is not null)
        {
            // Values are held as objects so that the level's name can stand beside the numbers.
            // Keys must differ, or ToDictionary throws.
            var json = figures.ToDictionary(figure => figure.Key, figure => (object)figure.Value);
            json["level"] = heaviest;
            file.Directory?.Create();
            File.WriteAllText(file.FullName, JsonSerializer.Serialize(json, s_json));
        }

        // Counted after the file is written, so a run that misses a target still leaves its
        // figures behind.
        var missed = figures.Count(figure => !figure.Holds);
        Console.WriteLine($"{missed} targets missed");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>The levels that a player can open: the worlds', the bosses' and the tower's, and not the yards.</summary>
    static HashSet<string> Played(GameConfigObject config) =>
        [
            .. config.worlds.SelectMany(world => world.levels).Select(level => level.levelPath),
            .. config.bossLevels.Select(level => level.levelPath),
            .. config.survivalLevels.Select(level => level.levelPath),
        ];
}
