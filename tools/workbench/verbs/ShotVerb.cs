namespace Quib.Workbench;

/// <summary>Takes a screenshot.</summary>
sealed class ShotVerb : Command
{
    // A level is baked into a template of its own.
    static readonly Dictionary<string, string> s_kinds = new() { ["template:"] = "", ["level:"] = "level-" };

    readonly Argument<string> m_target = new("TARGET")
    {
        Description = "What to show: template:KEY, or level:NAME for levels/NAME.level.yaml.",
    };
    readonly Option<FileInfo> m_out = Studio.OutOption();
    readonly PairOption m_size = new("--size", "WxH", least: 1) { Description = "In pixels; 1280x720 unless given." };
    readonly PairOption m_at = new("--at", "X,Y") { Description = "Where the camera looks, in world units." };
    readonly Option<int> m_frame = new("--frame")
    {
        Description = "How many frames run first.",
        HelpName = "N",
        DefaultValueFactory = _ => 30,
    };

    public ShotVerb()
        : base("shot", "Take a screenshot through the real renderer.")
    {
        m_target.Validators.Add(result =>
        {
            if (TemplateOf(result.Tokens[0].Value) is null)
                result.AddError("TARGET must be template:KEY or level:NAME.");
        });
        Add(m_target);
        foreach (var option in (Option[])[m_out, m_size, m_frame, m_at])
            Add(option);

        SetAction(given => Studio.Photograph(given.GetRequiredValue(m_out), stage => Arrange(stage, given)));
    }

    void Arrange(Stage stage, ParseResult given)
    {
        stage.ScreenSize = Vector2.Round(given.GetValue(m_size) ?? stage.ScreenSize);
        Catalogue.Get<Template>(TemplateOf(given.GetRequiredValue(m_target))!)?.Spawn();

        var at = given.GetValue(m_at);
        var hasOwnCamera = Camera.Main is not null;
        var camera =
            Camera.Main ?? new SceneObject("camera").Add<Camera>(camera => camera.Background = Studio.Backdrop);
        if (at is { } point)
            Aim(camera, point);

        for (var i = 0; i < given.GetValue(m_frame); i++)
            stage.RunFrame();

        if (!hasOwnCamera && at is null)
            FrameEverything(camera);
    }

    static string? TemplateOf(string target) =>
        s_kinds.FirstOrDefault(kind => target.StartsWith(kind.Key, StringComparison.Ordinal))
            is (string prefix, var key)
            ? key + target[prefix.Length..]
            : null;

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
