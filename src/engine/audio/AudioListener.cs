namespace Quib.Engine;

/// <summary>The ears that positional sounds are heard from. Of several, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds every source where it is, except those that ignore the pause.</summary>
    public static bool Paused
    {
        get => Stage.Current.Audio.Paused;
        set => Stage.Current.Audio.Paused = value;
    }

    protected override void OnEnable() => Stage.Current.Audio.Listeners.Add(this);

    protected override void OnDisable() => Stage.Current.Audio.Listeners.Remove(this);
}
