/*
 * Callbacks and messages alike pass through Note, which appends a name to Calls and then hands it
 * to During, so a test can compare the order of calls or act within one.
 */
namespace Quib.Tests;

/// <summary>Writes down its callbacks, and lets a test act inside them.</summary>
sealed class Probe : Component
{
    public List<string> Calls { get; } = [];
    public Action<string>? During { get; set; }

    public void Greet(string name) => Note($"hello {name}");

    public void Ping() => Note("ping");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string call)
    {
        // Recorded first, so that the entry stands even when During throws.
        Calls.Add(call);
        During?.Invoke(call);
    }
}
