using System.Reflection;

namespace Quib.Game;

/// <summary>What a program needs to know to load this game's content.</summary>
public static class GameContent
{
    /// <summary>Where the baker lists the mistakes it met in the sources, one a line. Good content has no such file.</summary>
    public const string UnbakedFile = "unbaked.txt";

    /// <summary>The template that a program spawns to start the game.</summary>
    public const string LoadingScene = "scenes/loading";

    public static ContentSchema Schema { get; } = new(typeof(GameContent).Assembly);

    /// <summary>The package identifier that the build gives the game; the level bundles are enciphered with it.</summary>
    public static string ApplicationId { get; } =
        typeof(GameContent)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(metadata => metadata.Key == nameof(ApplicationId))
            .Value!;
}
