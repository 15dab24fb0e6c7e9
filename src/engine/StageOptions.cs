namespace Quib.Engine;

/// <summary>All that a stage takes from the world outside.</summary>
public sealed record StageOptions
{
    public required ILogSink Log { get; init; }

    /// <summary>The date and time of day. Nothing in a frame is timed by it.</summary>
    public required TimeProvider Calendar { get; init; }

    public required IContentSource Content { get; init; }
    public required ContentSchema Schema { get; init; }

    public IPreferenceStore Preferences { get; init; } = new MemoryPreferenceStore();

    public int Seed { get; init; }

    /// <summary>The program's package identifier, as the system gives it.</summary>
    public string ApplicationId { get; init; } = "";

    /// <summary>In pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
