using Quib.Game;

namespace Quib.Desktop;

/// <summary>What this machine gives the game, whatever the current directory.</summary>
public static class Host
{
    /// <summary>The one folder that holds the player's files.</summary>
    public static string DataFolder { get; } = PathNamedBy("QUIB_DATA_DIR") ?? Path.Combine(UserData, "Quib");

    static string UserData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    /// <summary>The full path that an environment variable gives, or null when it gives none.</summary>
    public static string? PathNamedBy(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } path ? Path.GetFullPath(path) : null;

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
