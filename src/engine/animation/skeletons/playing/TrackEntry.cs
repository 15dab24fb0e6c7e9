namespace Quib.Engine;

/// <summary>One playing of a clip. Once another has replaced it, it raises nothing more.</summary>
public sealed class TrackEntry
{
    internal TrackEntry(SkeletonClip clip, bool loop) => (Clip, Loop, Mix) = (clip, loop, clip.Mix);

    /// <summary>Its turn in the queue has come. An entry that starts at once does so before anyone can listen.</summary>
    public event Action? Started;

    public event Action<string>? Event;

    /// <summary>It has reached its end; a loop does so every lap.</summary>
    public event Action? Completed;

    public SkeletonClip Clip { get; }
    public string Name => Clip.Name;
    public bool Loop { get; }

    /// <summary>Seconds of the cross-fade into it.</summary>
    public float Mix { get; set; }

    /// <summary>Seconds into the current lap.</summary>
    public float Time { get; internal set; }

    /// <summary>A clip that is played once has ended, and holds its last pose.</summary>
    public bool IsComplete { get; internal set; }

    internal int NextEvent { get; set; }

    internal void RaiseStarted() => Started?.Invoke();

    internal void RaiseEvent(string name) => Event?.Invoke(name);

    internal void RaiseCompleted() => Completed?.Invoke();
}
