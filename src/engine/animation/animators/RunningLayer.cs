namespace Quib.Engine;

/// <summary>Where one layer of an animator stands.</summary>
sealed class RunningLayer(AnimatorLayer layer, SceneObject root)
{
    readonly Dictionary<string, Playhead?> m_playheads = layer.States.ToDictionary(
        state => state.Key,
        state => state.Value.Clip is { } clip ? new Playhead(new BoundClip(clip, root)) : null
    );

    string? m_requested = layer.Start;
    float m_seconds;

    /// <summary>Null until the first frame.</summary>
    public string? State { get; private set; }

    /// <summary>The state chosen for this frame, if it changes.</summary>
    public string? Next { get; private set; }

    /// <summary>The transition that leads to <see cref="Next"/>, unless that was asked for by name.</summary>
    public AnimatorTransition? Taken { get; private set; }

    /// <returns>Whether this layer has such a state.</returns>
    public bool Request(string state)
    {
        if (!layer.States.ContainsKey(state))
            return false;

        m_requested = state;
        return true;
    }

    public void Choose(AnimatorParameters parameters)
    {
        Taken = m_requested is null ? OpenTransition(parameters) : null;
        Next = m_requested ?? Taken?.To;
        m_requested = null;
    }

    public void Enter(string state)
    {
        State = state;
        m_seconds = 0;
        m_playheads[state]?.Restart();
    }

    public void Advance(float seconds)
    {
        m_seconds += seconds;
        m_playheads[State!]?.Advance(seconds);
    }

    AnimatorTransition? OpenTransition(AnimatorParameters parameters)
    {
        // Only a trigger leads from any state back into the current one: a flag would do so every frame.
        foreach (var transition in layer.Any)
            if (IsOpen(transition) && (transition.To != State || parameters.IsTriggered(transition)))
                return transition;

        foreach (var transition in layer.States[State!].Transitions)
            if (IsOpen(transition))
                return transition;

        return null;

        bool IsOpen(AnimatorTransition transition) =>
            m_seconds + Playhead.Tolerance >= transition.After && parameters.Allow(transition);
    }
}
