using Quib.Game;

namespace Quib.Workbench;

/// <summary>Takes a screenshot.</summary>
sealed class ShotVerb : Command
{
    const string TemplatePrefix = "template:";
    const string LevelPrefix = "level:";
    const string PopupPrefix = "popup:";
    const string LevelCamera = "scenes/level-camera";

    /// <summary>The home screen on the sample profile that popups are shown on.</summary>
    const string Home = "home";

    /// <summary>The game as it starts, which is the loading screen unless more frames are asked for.</summary>
    const string Loading = "loading";

    /// <summary>Enough for the loading screen to show, and too few for the game scene to replace it.</summary>
    const int LoadingFrames = 5;

    readonly Argument<string> m_target = new("TARGET")
    {
        Description =
            $"What to show: template:KEY, level:PATH for the NAME of levels/NAME.level.yaml, popup:KIND over the home "
            + $"screen, {Home} alone, or {Loading}.",
    };
    readonly Option<string[]> m_preferences = new("--pref")
    {
        Description =
            $"For popup:KIND and {Home}, a saved value that the sample profile takes: a whole number, or a text in double quotes.",
        HelpName = "KEY=VALUE",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<FileInfo> m_out = Studio.OutOption();
    readonly PairOption m_size = new("--size", "WxH", least: 1) { Description = "In pixels; 1280x720 unless given." };
    readonly PairOption m_at = new("--at", "X,Y") { Description = "Where the camera looks, in world units." };
    readonly Option<int> m_frame = new("--frame")
    {
        Description = $"How many frames run first; {LoadingFrames} for {Loading} unless given.",
        HelpName = "N",
        DefaultValueFactory = _ => 30,
    };

    public ShotVerb()
        : base("shot", "Take a screenshot through the real renderer.")
    {
        m_target.Validators.Add(result =>
        {
            var target = result.Tokens[0].Value;
            if (
                target is not (Loading or Home)
                && !((string[])[TemplatePrefix, LevelPrefix, PopupPrefix]).Any(prefix =>
                    target.StartsWith(prefix, StringComparison.Ordinal)
                )
            )
                result.AddError($"TARGET must be template:KEY, level:PATH, popup:KIND, {Home} or {Loading}.");
        });
        Add(m_target);
        foreach (var option in (Option[])[m_out, m_size, m_frame, m_at, m_preferences])
            Add(option);

        SetAction(given => Studio.Photograph(given.GetRequiredValue(m_out), stage => Arrange(stage, given)));
    }

    void Arrange(Stage stage, ParseResult given)
    {
        stage.ScreenSize = Vector2.Round(given.GetValue(m_size) ?? stage.ScreenSize);
        var target = given.GetRequiredValue(m_target);
        if (target is Loading)
            Catalogue.Get<Template>(Quib.Game.GameContent.LoadingScene)?.Spawn();
        else if (target is Home)
            PopupStage.Home(stage, given.GetValue(m_preferences) ?? []);
        else if (target.StartsWith(LevelPrefix, StringComparison.Ordinal))
        {
            // Its seasons change to the backgrounds that the game's configuration names, and its hero is as strong
            // as the upgrades make him.
            new SceneObject("config").Add<ConfigLoader>(loader =>
                (loader.config, loader.upgradeConfig) = (
                    Catalogue.Get<GameConfigObject>("config/game")!,
                    Catalogue.Get<UpgradeConfig>("config/upgrades")!
                )
            );

            // A level without a camera of its own is seen through the one the game gives it, background and all.
            if (Studio.SpawnLevel(stage, target[LevelPrefix.Length..]) is not null && Camera.Main is null)
                Catalogue.Get<Template>(LevelCamera)?.Spawn();
        }
        else if (target.StartsWith(PopupPrefix, StringComparison.Ordinal))
            PopupStage.Open(stage, target[PopupPrefix.Length..], given.GetValue(m_preferences) ?? []);
        else
            Catalogue.Get<Template>(target[TemplatePrefix.Length..])?.Spawn();

        var at = given.GetValue(m_at);
        var hasOwnCamera = Camera.Main is not null;
        var camera =
            Camera.Main ?? new SceneObject("camera").Add<Camera>(camera => camera.Background = Studio.Backdrop);
        if (at is { } point)
            Aim(camera, point);

        var frames =
            target is Loading && given.GetResult(m_frame) is null or { Implicit: true }
                ? LoadingFrames
                : given.GetValue(m_frame);
        for (var i = 0; i < frames; i++)
        {
            stage.RunFrame();

            // A level's background hears of seasons from its first frame on.
            if (i == 0 && at is { } place)
                BringSeasonTo(place);
        }

        if (!hasOwnCamera && at is null)
            FrameEverything(camera);
    }

    /// <summary>
    /// The season that a hero who walked in from the left would have brought to a place of the level: that of an area
    /// around it, or else that past the last line before it.
    /// </summary>
    static void BringSeasonTo(Vector2 point)
    {
        var zones = Scene.FindAll<BackgroundZone>().ToList();
        var around = zones.Find(zone => zone.IsArea && zone.Object.Get<Collider>() is { } area && area.Contains(point));
        var crossed = zones
            .Where(zone => !zone.IsArea && zone.Transform.Position.X < point.X)
            .MaxBy(zone => zone.Transform.Position.X);
        if (around is not null)
            GameController.ChangeBackground(around.StartSeason, 0);
        else if (crossed is not null)
            GameController.ChangeBackground(crossed.EndSeason, 0);
    }

    /// <summary>Points a camera, and overrules the virtual cameras that would take it elsewhere.</summary>
    static void Aim(Camera camera, Vector2 point)
    {
        var aim = new SceneObject("aim").Add<VirtualCamera>();
        (aim.Priority, aim.Size) = (int.MaxValue, camera.Size);
        aim.Transform.Position = camera.Transform.Position = point;
    }

    static void FrameEverything(Camera camera)
    {
        const float Margin = 1.15f;
        const float ClosestSize = 2;

        var all = Scene
            .FindAll<Renderer>()
            .Where(renderer => renderer.IsRunning)
            .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));
        if (!float.IsFinite(all.Size.Length()))
            return;

        camera.Transform.Position = all.Center;
        camera.Size = MathF.Max(Margin * MathF.Max(all.Extents.Y, all.Extents.X / Screen.Aspect), ClosestSize);
    }
}
