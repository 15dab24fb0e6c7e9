namespace Quib.Engine;

/// <summary>Plays a timeline on its object and those below it. What it has changed stays so when it stops.</summary>
public sealed class TimelinePlayer : Component, ICheckable
{
    /// <summary>Plays from the start each time it is enabled.</summary>
    [Authored]
    bool m_autoPlay;

    /// <summary>Runs in real time, also while the game is paused.</summary>
    [Authored]
    bool m_unscaled;

    Dictionary<string, BoundClip>? m_groups;
    Playhead? m_playhead;

    /// <summary>Changed after first use, the player starts afresh, stopped, with no group muted.</summary>
    [Authored]
    public Timeline Timeline
    {
        get;
        set => (field, m_groups, m_playhead) = (value, null, null);
    } = null!;

    public PlayState State => Playhead.State;

    /// <summary>Seconds from the timeline's start.</summary>
    public float Position => Playhead.Time;

    public float Speed
    {
        get => Playhead.Speed;
        set => Playhead.Speed = value;
    }

    Dictionary<string, BoundClip> Groups =>
        m_groups ??= Timeline.Groups.ToDictionary(group => group.Key, group => new BoundClip(group.Value, Object));

    Playhead Playhead => m_playhead ??= new([new(Timeline.Main, Object), .. Groups.Values]);

    /// <summary>Goes on when paused, and starts over when stopped.</summary>
    public void Play()
    {
        if (State == PlayState.Stopped)
            Playhead.Restart();
        Resume();
    }

    public void Pause()
    {
        if (State == PlayState.Playing)
            Playhead.State = PlayState.Paused;
    }

    /// <summary>Undoes <see cref="Pause"/>, and never starts a stopped timeline.</summary>
    public void Resume()
    {
        if (State == PlayState.Paused)
            Playhead.State = PlayState.Playing;
    }

    public void Stop() => Playhead.State = PlayState.Stopped;

    /// <summary>Jumps to a time without calling the markers in between. A stopped timeline waits there, paused.</summary>
    public void Seek(float seconds)
    {
        if (State == PlayState.Stopped)
            Playhead.State = PlayState.Paused;
        Playhead.Seek(seconds);
    }

    /// <summary>Switches a group's tracks and markers off or on from now on. An unknown group is ignored.</summary>
    public void SetMuted(string group, bool muted) => Groups.GetValueOrDefault(group)?.Muted = muted;

    public void Check(CheckReport report)
    {
        foreach (string mistake in Timeline.Clips.SelectMany(clip => clip.MistakesOn(Object)))
            report.Add($"{Timeline}: {mistake}");
    }

    protected override void OnEnable()
    {
        if (m_autoPlay)
            Playhead.Restart();
    }

    protected override void OnAnimate() => Playhead.Advance(Time.DeltaFor(m_unscaled));
}
