/*
 * Spawns one level, hides its parallax layers and terrain covers, and frames what remains by the
 * joined areas of its terrain. The picture takes the shape of that area, so Arrange must measure
 * the terrain before it sets the screen size and the camera.
 */
using Quib.Game;

namespace Quib.Workbench;

/// <summary>Draws a whole level in one picture.</summary>
sealed class MapVerb : Command
{
    const float PixelsPerUnit = 32;
    const float LongestSide = 8192;

    readonly Argument<string> m_path = new("PATH") { Description = "The level: the NAME of levels/NAME.level.yaml." };
    readonly Option<FileInfo> m_out = Studio.OutOption();

    public MapVerb()
        : base("map", "Draw a whole level in one picture.")
    {
        Add(m_path);
        Add(m_out);
        SetAction(given =>
            Studio.Photograph(given.GetRequiredValue(m_out), stage => Arrange(stage, given.GetRequiredValue(m_path)))
        );
    }

    static void Arrange(Stage stage, string path)
    {
        if (Studio.SpawnLevel(stage, path) is not { } level)
            return;

        stage.RunFrame();
        // A parallax layer loses its whole object, but a cover only its own component, so the rest
        // of the cover's object stays active.
        foreach (var layer in level.GetAllInChildren<BackgroundParallax>())
            layer.Object.Active = false;
        foreach (var cover in level.GetAllInChildren<TerrainCover>())
            cover.Enabled = false;

        var area = level.GetAllInChildren<Terrain>().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Area));
        // An area of 100 by 20 units keeps 32 pixels a unit and gives 3200 by 640. One 512 units
        // wide would need 16384 pixels, so its scale drops to 8192 / 512 = 16.
        var scale = MathF.Min(PixelsPerUnit, LongestSide / MathF.Max(area.Size.X, area.Size.Y));
        stage.ScreenSize = Vector2.Round(area.Size * scale);

        var camera = new SceneObject("camera").Add<Camera>();
        (camera.Transform.Position, camera.Size, camera.Background) = (area.Center, area.Extents.Y, Studio.Backdrop);
    }
}
