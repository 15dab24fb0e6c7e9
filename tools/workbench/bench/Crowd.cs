using System.Diagnostics;
using Quib.Game;

namespace Quib.Workbench;

/// <summary>A yard with the hero and many walkers ahead of him, out of his way, all awake: the time of its frames.</summary>
static class Crowd
{
    const string Yard = "hero-yard";
    const string Walker = "monsters/walker/walker";

    /// <summary>Enough for them to land, and for their first spawns to be behind them.</summary>
    const int Settling = 120;

    const int Timed = 300;

    /// <summary>How far from the hero they begin, in units, so that none reaches him while the frames are timed.</summary>
    const float Berth = 20;

    /// <summary>The mean frame, rules and picture, in milliseconds; NaN when the yard would not start.</summary>
    public static double MeanFrame(int walkers)
    {
        using var game = new GameStage(new ConsoleLog());
        if (
            new Pilot.Pilot(game.Stage) { WhileStarting = GameStage.KeepToRealTime }
                .Start(Yard)
                .Length > 0
        )
            return double.NaN;

        var hero = Scene.Find<STPlayerStats>()!.Transform.Position;
        var ground = Scene.FindAll<Terrain>().Aggregate(Bounds.Empty, (all, terrain) => all.Including(terrain.Area));
        var template = Catalogue.Get<Template>(Walker)!;
        for (var i = 0; i < walkers; i++)
        {
            var x = ground.Max.X - 1 - (ground.Max.X - 1 - (hero.X + Berth)) * i / walkers;
            template.Spawn().Transform.Position = new(x, ground.Max.Y + 1 + i % 5);
        }

        var list = new DrawList();
        for (var frame = 0; frame < Settling; frame++)
            game.Stage.RunFrame();
        var began = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < Timed; frame++)
        {
            game.Stage.RunFrame();
            game.Stage.Draw(list);
        }
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds / Timed;
    }
}
