using Quib.Game;

namespace Quib.Workbench;

/// <summary>Photographs a stage through the game's own renderer, off screen and at any size.</summary>
static class Studio
{
    /// <summary>What shows behind things that bring no scenery.</summary>
    public static readonly Color Backdrop = new(0.45f, 0.68f, 0.68f);

    /// <summary>The option that names the picture's file.</summary>
    public static Option<FileInfo> OutOption() =>
        new("--out")
        {
            Description = "The picture to write.",
            HelpName = "FILE.png",
            Required = true,
        };

    /// <summary>Loads a level from its bundle as the game does, and spawns it; null after a failure, which is logged.</summary>
    public static SceneObject? SpawnLevel(Stage stage, string path)
    {
        var load = Catalogue.Load<Template>(LevelManager.KeyPrefix + path);
        while (!load.IsDone)
        {
            GameStage.KeepToRealTime();
            stage.RunFrame();
        }

        return load.Result?.Spawn();
    }

    /// <summary>Lets a fresh stage be arranged, and saves its picture.</summary>
    /// <param name="file">Where the picture goes.</param>
    /// <param name="arrange">Spawns things, runs frames, and sets the stage's screen size to the picture's.</param>
    /// <returns>The exit code: 1 if anything logged an error.</returns>
    public static int Photograph(FileInfo file, Action<Stage> arrange)
    {
        var log = new ConsoleLog();
        var list = new DrawList();
        Vector2 size;
        IContentSource content;
        using (var game = new GameStage(log))
        {
            arrange(game.Stage);
            game.Stage.Draw(list);
            (size, content) = (game.Stage.ScreenSize, game.Options.Content);
        }

        VirtualDisplay.StartIfNeeded(log);
        using var window = new Window(log, hidden: true);
        using var painter = new Painter(content);
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, painter.PaintPng(list, size));

        Console.WriteLine($"{file.FullName}: {list.Batches.Length} draw calls, {list.Vertices.Length / 3} triangles");
        return log.Errors == 0 ? 0 : 1;
    }
}
