using System.Globalization;
using Quib.Game;

namespace Quib.Workbench;

/// <summary>Starts the whole game into its home screen on a sample profile, and can open a popup over it.</summary>
static class PopupStage
{
    /// <summary>More than the game needs to reach its home screen, or a popup to load.</summary>
    const float Patience = 60;

    /// <summary>A player some levels in, with coins, hearts and a weapon besides the sword.</summary>
    static readonly (string Key, object Value)[] Sample =
    [
        ("FORCE_PLAY_BEGIN", 0),
        ("world-level", 1),
        ("map-level", 1),
        ("user-coin", 1250),
        ("user-heart", 3),
        ("unlock-weapons", "w1,w3"),
    ];

    /// <summary>
    /// Opens <paramref name="kind"/> on the sample profile, changed by <paramref name="preferences"/>
    /// (KEY=VALUE, a whole number or a text); false, with a message, when it could not be shown.
    /// </summary>
    public static bool Open(Stage stage, string kind, IEnumerable<string> preferences)
    {
        if (!Enum.TryParse<PopupType>(kind, out var type))
        {
            Console.Error.WriteLine($"There is no popup \"{kind}\".");
            return false;
        }
        if (!Home(stage, preferences))
            return false;

        var manager = Scene.Find<PopupManager>()!;
        var before = manager.Object.Children.Count;
        // The home screen opens some by itself, such as the reward of a floor that is owed.
        var opened = manager.Shown.Contains(type);
        if (!opened)
            MainController.OpenPopup(type, false);
        return Await(stage, () => opened || manager.Object.Children.Count > before);
    }

    /// <summary>Starts the game into its home screen on the sample profile, changed as for a popup.</summary>
    public static bool Home(Stage stage, IEnumerable<string> preferences)
    {
        GameState.Reset();
        foreach (var (key, value) in Sample)
            Set(key, $"{value}");
        // Today's reward is taken, or it would open over the home screen by itself.
        Set("daily-rewards-count", "0");
        Set("daily-rewards-time", Time.Calendar.GetLocalNow().ToString("MM/dd/yyyy", CultureInfo.InvariantCulture));
        foreach (var pair in preferences)
        {
            var parts = pair.Split('=', 2);
            Set(parts[0], parts.Length > 1 ? parts[1] : "");
        }

        var home = false;
        var ear = new SceneObject("ear") { Persistent = true }.Add<Ear>();
        ear.Listen(MainController.readySceneEvent, scene => home |= scene == SceneType.Home);
        Catalogue.Get<Template>(GameContent.LoadingScene)?.Spawn();
        return Await(stage, () => home);
    }

    /// <summary>A value in double quotes is a text, even one that reads as a number, such as a skin's.</summary>
    static void Set(string key, string value)
    {
        if (value is ['"', .. var text, '"'])
            Preferences.Set(key, text);
        else if (int.TryParse(value, out var number))
            Preferences.Set(key, number);
        else
            Preferences.Set(key, value);
    }

    /// <summary>Runs frames in step with real time, since a download is given up after so many seconds without a byte.</summary>
    static bool Await(Stage stage, Func<bool> done)
    {
        for (var waited = 0f; !done(); waited += Time.Step)
        {
            if (waited > Patience)
            {
                Console.Error.WriteLine("The game did not get that far.");
                return false;
            }
            GameStage.KeepToRealTime();
            stage.RunFrame();
        }
        return true;
    }

    /// <summary>Hears the game's news for the workbench.</summary>
    sealed class Ear : Component;
}
