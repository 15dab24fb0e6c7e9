namespace Quib.Engine;

/// <summary>A staged scene: a main clip, and named groups beside it that can be muted to choose between branches.</summary>
[AssetFile("timeline")]
public sealed class Timeline : Asset
{
    [Authored]
    public Clip Main { get; init; } = null!;

    [Authored]
    public Dictionary<string, Clip> Groups { get; init; } = [];

    internal IEnumerable<Clip> Clips => Groups.Values.Prepend(Main);

    /// <summary>The time of the first marker that carries a signal's name, or null.</summary>
    public float? TimeOf(string signal) =>
        Clips.SelectMany(clip => clip.Markers).FirstOrDefault(marker => marker.Signal == signal)?.Time;
}
