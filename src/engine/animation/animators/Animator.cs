namespace Quib.Engine;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/>. Setting a parameter changes no state by itself: once a frame each layer takes at
/// most one transition.
/// </summary>
public sealed class Animator : Component, ICheckable
{
    /// <summary>Runs in real time, also while the game is paused.</summary>
    [Authored]
    bool m_unscaled;

    AnimatorParameters? m_parameters;
    RunningLayer[]? m_layers;

    /// <summary>Changed after first use, it starts afresh: parameters at their defaults, layers entering next frame.</summary>
    [Authored]
    public AnimatorGraph Graph
    {
        get;
        set => (field, m_parameters, m_layers) = (value, null, null);
    } = null!;

    /// <summary>Raised with the state's name and its layer's index, also for the starting states.</summary>
    public Signal<string, int> StateEntered { get; } = new();

    /// <summary>Raised with the state's name and its layer's index, just before the next state is entered.</summary>
    public Signal<string, int> StateExited { get; } = new();

    public ReadOnlySpan<string> Triggers => Parameters.Triggers;

    AnimatorParameters Parameters => m_parameters ??= new(Graph);
    RunningLayer[] Layers => m_layers ??= [.. Graph.Layers.Select(layer => new RunningLayer(layer, Object))];

    /// <summary>Null until the first frame.</summary>
    public string? StateOf(int layer = 0) => Layers[layer].State;

    public bool GetBool(string name) => Parameters[name, ParameterKind.Bool] != 0;

    public float GetReal(string name) => Parameters[name, ParameterKind.Real];

    public int GetInteger(string name) => (int)Parameters[name, ParameterKind.Integer];

    public bool IsTriggered(string name) => Parameters[name, ParameterKind.Trigger] != 0;

    public void SetBool(string name, bool value) => Parameters[name, ParameterKind.Bool] = value ? 1 : 0;

    public void SetReal(string name, float value) => Parameters[name, ParameterKind.Real] = value;

    public void SetInteger(string name, int value) => Parameters[name, ParameterKind.Integer] = value;

    public void SetTrigger(string name) => Parameters[name, ParameterKind.Trigger] = 1;

    public void ResetTrigger(string name) => Parameters[name, ParameterKind.Trigger] = 0;

    /// <summary>Has the first layer with such a state enter it in place of its next transition, even if it is in it.</summary>
    public void Play(string state)
    {
        if (!Layers.Any(layer => layer.Request(state)))
            throw new ArgumentException($"{Graph} has no state \"{state}\".", nameof(state));
    }

    public void Check(CheckReport report)
    {
        var clips = Graph.Layers.SelectMany(layer => layer.States.Values).Select(state => state.Clip).OfType<Clip>();
        foreach (string mistake in clips.SelectMany(clip => clip.MistakesOn(Object)))
            report.Add($"{Graph}: {mistake}");
    }

    protected override void OnAnimate()
    {
        // All layers choose before any trigger is used up or reset by a listener, so that one trigger can move several.
        foreach (var layer in Layers)
            layer.Choose(Parameters);
        foreach (var layer in Layers)
            if (layer.Taken is { } transition)
                Parameters.UseUpTriggers(transition);

        for (int i = 0; i < Layers.Length; i++)
        {
            if (Layers[i].Next is { } next)
                Change(i, next);
            Layers[i].Advance(Time.DeltaFor(m_unscaled));
        }
    }

    void Change(int layer, string state)
    {
        if (Layers[layer].State is { } left)
            StateExited.Raise(left, layer);
        Layers[layer].Enter(state);
        StateEntered.Raise(state, layer);
    }
}
