/*
 * Loads a skeleton or template as a model, picks the clips to show, and has a ContactSheet lay
 * them out. The sheet's bounds then set both the picture's height and the camera, so the layout
 * must come first. If the model does not load or no known clip is left, Arrange returns before it
 * creates anything.
 */
namespace Quib.Workbench;

/// <summary>Lays out a skeleton's clips, moment by moment.</summary>
sealed class SheetVerb : Command
{
    readonly Argument<string> m_key = new("KEY")
    {
        Description = "A skeleton; or template:KEY, to see its colliders too.",
    };
    readonly Option<FileInfo> m_out = Studio.OutOption();
    readonly Option<string[]> m_skins = Many("--skin", "Skins to wear; the first of the file unless given.");
    readonly Option<string[]> m_clips = Many("--clip", "Clips to show; all unless given.");
    readonly PairOption m_velocity = new("--velocity", "X,Y") { Description = "Units a second, for what trails." };
    readonly Option<int> m_columns = Count("--columns", "Moments of each clip.", 8);
    readonly Option<int> m_width = Count("--width", "Of the picture, in pixels.", 2000);

    public SheetVerb()
        : base("sheet", "Draw a contact sheet of a skeleton: one row a clip, with its events marked.")
    {
        Add(m_key);
        foreach (var option in (Option[])[m_out, m_skins, m_clips, m_velocity, m_columns, m_width])
            Add(option);

        SetAction(given => Studio.Photograph(given.GetRequiredValue(m_out), stage => Arrange(stage, given)));
    }

    /// <summary>
    /// One option takes several values, as in "--clip walk run". It also takes a KEY written
    /// straight after them, so KEY belongs before such an option.
    /// </summary>
    static Option<string[]> Many(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    static Option<int> Count(string name, string description, int usual)
    {
        Option<int> option = new(name)
        {
            Description = description,
            HelpName = "N",
            DefaultValueFactory = _ => usual,
        };
        option.Validators.Add(result =>
        {
            // Refuses 0 and negative numbers. Text that is no whole number passes through here and
            // is left to the option's own parsing, and a default has no token to check.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    void Arrange(Stage stage, ParseResult given)
    {
        if (SheetModel.Load(given.GetRequiredValue(m_key), given.GetValue(m_skins) ?? []) is not { } model)
            return;

        var known = model.Data.Clips;
        // A missing or empty --clip falls back to all clips of the model.
        var names = given.GetValue(m_clips) is [_, ..] wanted ? wanted : known.Keys;
        // An unknown name is logged but does not stop the rest. Given walk and fly where only walk
        // exists, fly is reported and walk is still drawn.
        foreach (var name in names.Except(known.Keys))
            Log.Error(Choices.Unknown("clip", name, known.Keys));
        // Keeps the order in which the clips were named, and a name given twice stays in the list
        // twice.
        if (names.Where(known.ContainsKey).Select(name => known[name]).ToList() is not [_, ..] clips)
            return;

        var sheet = new SceneObject("sheet").Add<ContactSheet>();
        // Without --velocity this passes a zero vector.
        sheet.LayOut(model, clips, given.GetValue(m_columns), given.GetValue(m_velocity) ?? default);

        var area = sheet.Bounds;
        // The width is fixed and the height follows the sheet's shape. A sheet of 50 by 20 units
        // at width 2000 gives 2000 by 800 pixels.
        stage.ScreenSize = Vector2.Round(area.Size * given.GetValue(m_width) / area.Size.X);
        var camera = new SceneObject("camera").Add<Camera>();
        (camera.Transform.Position, camera.Size) = (area.Center, area.Extents.Y);
    }
}
