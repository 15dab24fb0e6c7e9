using System.Diagnostics;
using Quib.Pilot;

namespace Quib.Workbench;

/// <summary>
/// A level's route played without a window, timed frame by frame from the start of the route: the rules and the
/// building of the picture, its batches, and what the frames allocate.
/// </summary>
sealed record RouteTimes(Flight Flight, double[] Milliseconds, double BytesPerFrame, int MostBatches, double WorstShare)
{
    public double MeanShare => Milliseconds.Average() / Timing.FrameMilliseconds;

    /// <summary>
    /// Flies the route as often as asked, each time in a game of its own. A seed flies the same frames every time, so
    /// for the mean each frame keeps its least time: what the machine took away from one flight for other work is not
    /// the game's. The worst is the middle flight's, so that a pause of the game's own, such as a collection, is not
    /// hidden by a flight that happened to miss it.
    /// </summary>
    public static RouteTimes Fly(string level, Route route, int seed, int flights = 1)
    {
        var times = Enumerable.Range(0, flights).Select(_ => FlyOnce(level, route, seed)).ToList();
        var frames = times.Min(flight => flight.Milliseconds.Length);
        double[] least =
        [
            .. Enumerable.Range(0, frames).Select(frame => times.Min(flight => flight.Milliseconds[frame])),
        ];
        return times[0] with
        {
            Milliseconds = least,
            MostBatches = times.Max(flight => flight.MostBatches),
            WorstShare = Timing.Rank([.. times.Select(flight => flight.WorstShare)], 0.5),
        };
    }

    static RouteTimes FlyOnce(string level, Route route, int seed)
    {
        using var game = new GameStage(new ConsoleLog(), options => options with { Seed = seed });
        var list = new DrawList();
        List<double> milliseconds = [];
        var (began, allocated, most) = (0L, 0L, 0);
        var pilot = new Pilot.Pilot(game.Stage)
        {
            WhileStarting = GameStage.KeepToRealTime,
            BeforeFrame = () =>
            {
                allocated -= GC.GetAllocatedBytesForCurrentThread();
                began = Stopwatch.GetTimestamp();
            },
            AfterFrame = () =>
            {
                game.Stage.Draw(list);
                milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
                allocated += GC.GetAllocatedBytesForCurrentThread();
                most = Math.Max(most, list.Batches.Length);
            },
        };
        var flight = pilot.Fly(level, route);
        return new(
            flight,
            [.. milliseconds],
            allocated / (double)Math.Max(milliseconds.Count, 1),
            most,
            Timing.Rank(milliseconds, 0.999) / Timing.FrameMilliseconds
        );
    }
}
