using System.Diagnostics;
using Quib.Pilot;

namespace Quib.Workbench;

/// <summary>
/// A level's route drawn in a real window at 1280x720, frame by frame, beside a bare loop that draws only 500 sprites
/// of 32 pixels and 4 blended layers that cover the screen: the time of a drawn frame, painting and showing.
/// </summary>
sealed record Drawing(double RouteMilliseconds, double BareMilliseconds, int MostDrawCalls)
{
    const int BareFrames = 300;
    const int BareSprites = 500;
    const int BareLayers = 4;
    const float SpritePixels = 32;

    public double Ratio => RouteMilliseconds / BareMilliseconds;

    public static Drawing Measure(string level, Route route, int seed)
    {
        var log = new ConsoleLog();
        using var game = new GameStage(log, options => options with { Seed = seed });
        VirtualDisplay.StartIfNeeded(log);
        using var window = new Window(log);
        using var painter = new Painter(game.Options.Content);
        var list = new DrawList();
        List<double> milliseconds = [];
        var most = 0;

        double Show(DrawList picture)
        {
            window.Poll();
            var began = Stopwatch.GetTimestamp();
            painter.Paint(picture, window.Size);
            window.Present();
            return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        new Pilot.Pilot(game.Stage)
        {
            WhileStarting = GameStage.KeepToRealTime,
            AfterFrame = () =>
            {
                game.Stage.ScreenSize = window.Size;
                game.Stage.Draw(list);
                milliseconds.Add(Show(list));
                most = Math.Max(most, painter.DrawCalls);
            },
        }.Fly(level, route);

        var bare = BareLoop(window.Size);
        var bareMilliseconds = Enumerable.Range(0, BareFrames).Select(_ => Show(bare)).Average();
        return new(milliseconds.Average(), bareMilliseconds, most);
    }

    /// <summary>The sprites lie in a grid over the screen, under the layers.</summary>
    static DrawList BareLoop(Vector2 screen)
    {
        var list = new DrawList { View = new(Vector2.Zero, screen) };
        var (sprite, layer) = (
            Catalogue.Get<Sprite>("ui/icons.coin")!,
            Catalogue.Get<Sprite>("scenery/forest/backdrop.sky")!
        );
        var columns = (int)(screen.X / SpritePixels);
        for (var i = 0; i < BareSprites; i++)
        {
            var corner = new Vector2(i % columns, i / columns % (int)(screen.Y / SpritePixels)) * SpritePixels;
            list.DrawStretched(
                sprite,
                new(corner, corner + new Vector2(SpritePixels)),
                Matrix3x2.Identity,
                Color.White
            );
        }
        for (var i = 0; i < BareLayers; i++)
            list.DrawStretched(layer, new(Vector2.Zero, screen), Matrix3x2.Identity, new Color(1, 1, 1, 0.5f));
        return list;
    }
}
