using System.Diagnostics;

namespace Quib.Workbench;

/// <summary>A level fetched from its bundle and created, as the game does, in frames' worth of wall time.</summary>
static class LevelLoad
{
    public static double Frames(string level)
    {
        using var game = new GameStage(new ConsoleLog());
        var began = Stopwatch.GetTimestamp();
        Studio.SpawnLevel(game.Stage, level);
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / Timing.FrameMilliseconds;
    }
}
