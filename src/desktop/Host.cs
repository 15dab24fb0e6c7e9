using Quib.Game;

namespace Quib.Desktop;

/// <summary>What this machine gives the game, whatever the current directory.</summary>
public static class Host
{
    /// <summary>The one folder that holds the player's files.</summary>
    public static string DataFolder { get; } =
        Environment.GetEnvironmentVariable("QUIB_DATA_DIR") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(UserData, "Quib");

    static string UserData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    /// <summary>For a stage that runs the game's code and the content beside the program.</summary>
    public static StageOptions OptionsFor(ILogSink log) =>
        new()
        {
            Log = log,
            Calendar = TimeProvider.System,
            Content = ContentFolder.BesideProgram,
            Schema = GameContent.Schema,
            ApplicationId = GameContent.ApplicationId,
        };
}
