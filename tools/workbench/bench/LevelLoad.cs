using System.Diagnostics;

namespace Quib.Workbench;

/// <summary>
/// A level fetched from its bundle and created, as the game does, in frames' worth of wall time: the least of a few
/// loads, each in a game of its own, so that what the machine took away from one for other work is not the game's.
/// </summary>
static class LevelLoad
{
    const int Loads = 3;

    public static double Frames(string level) => Enumerable.Range(0, Loads).Min(_ => Once(level));

    static double Once(string level)
    {
        using var game = new GameStage(new ConsoleLog());
        var began = Stopwatch.GetTimestamp();
        Studio.SpawnLevel(game.Stage, level);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / Timing.FrameMilliseconds;
    }
}
