namespace Quib.Engine;

/// <summary>Properties that change over time, and methods called on the way.</summary>
public sealed class Clip
{
    /// <summary>Seconds; for a clip that goes on after its last key and marker.</summary>
    [Authored]
    float m_length;

    [Authored]
    public bool Loop { get; init; }

    [Authored]
    internal PropertyTrack[] Tracks { get; init; } = [];

    [Authored]
    internal Marker[] Markers { get; init; } = [];

    /// <summary>In seconds.</summary>
    public float Length =>
        Tracks
            .SelectMany(track => track.Keys)
            .Select(key => key.Time)
            .Concat(Markers.Select(marker => marker.Time))
            .Append(m_length)
            .Max();

    /// <summary>What the clip names that the objects it is to play on do not have.</summary>
    internal IEnumerable<string> MistakesOn(SceneObject root) =>
        Tracks
            .Select(track => track.MistakeOn(root))
            .Concat(Markers.Select(marker => marker.MistakeOn(root)))
            .OfType<string>();
}
