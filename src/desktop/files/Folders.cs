namespace Quib.Desktop;

/// <summary>Where the program's files are, whatever the current directory.</summary>
public static class Folders
{
    /// <summary>The baked content, beside the program.</summary>
    public static string Content { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The player's files.</summary>
    public static string Data { get; } =
        Environment.GetEnvironmentVariable("QUIB_DATA_DIR") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(UserData, "Quib");

    static string UserData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
}
