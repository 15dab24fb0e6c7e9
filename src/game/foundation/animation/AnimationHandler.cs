namespace Quib.Game;

/// <summary>
/// Lets an animator's states choose the skeleton's clips: each state names what to play on the track of its layer, and a
/// receiver hears which state began or ended.
/// </summary>
public sealed partial class AnimationHandler : Component, ICheckable
{
    /// <summary>How long an upper layer takes to give way when its state plays nothing.</summary>
    const float FadeOutSeconds = 0.1f;

    /// <summary>Hears "OnStateEnter" with the state's name.</summary>
    [Authored]
    SceneObject? m_stateEnter;

    /// <summary>Hears "OnStateExit" with the state's name.</summary>
    [Authored]
    SceneObject? m_stateExit;

    [Authored]
    Skeleton m_skeleton = null!;

    [Authored]
    StateNameToAnimationReference[] m_statesAndAnimations = [];

    [Authored]
    AnimationTransition[] m_stateTransitions = [];

    public void OnStateEnter(string state, int layerIndex)
    {
        if (GetAnimationForState(state) is not { } entry)
            return;

        if (entry.animations is [_, ..] animations)
            PlayNewAnimation(Dice.Gameplay.Pick(animations), layerIndex, entry.loop, entry.mixTime);
        else if (layerIndex != 0)
            m_skeleton.QueueFadeOut(layerIndex, FadeOutSeconds);

        m_stateEnter?.Send(nameof(OnStateEnter), entry.stateName);
    }

    public void OnStateExit(string state, int layerIndex)
    {
        if (GetAnimationForState(state) is { } entry)
            m_stateExit?.Send(nameof(OnStateExit), entry.stateName);
    }

    /// <summary>The first entry for the state, if any.</summary>
    public StateNameToAnimationReference? GetAnimationForState(string state) =>
        Array.Find(m_statesAndAnimations, entry => entry.stateName == state);

    /// <summary>
    /// Plays a clip on a track, through the clip set to lead from the present one to it if there is one, and else
    /// with a cross-fade of <paramref name="mixTime"/> seconds, unless that is 0.
    /// </summary>
    public void PlayNewAnimation(string target, int layerIndex, bool loop, float mixTime)
    {
        if (GetCurrentAnimation(layerIndex) is { } current && TryGetTransition(current, target) is { } transition)
        {
            m_skeleton.Play(transition, loop: false, layerIndex);
            m_skeleton.Queue(target, loop, layerIndex);
            return;
        }

        var played = m_skeleton.Play(target, loop, layerIndex);
        if (!Maths.Approximately(mixTime, 0))
            played.Mix = mixTime;
    }

    /// <summary>The clip on a track, unless it is empty or fading out.</summary>
    public string? GetCurrentAnimation(int layerIndex) =>
        m_skeleton.Current(layerIndex)?.Name is { Length: > 0 } name ? name : null;

    public string? TryGetTransition(string from, string to) =>
        Array.Find(m_stateTransitions, transition => transition.from == from && transition.to == to)?.transition;

    /// <summary>Faces right for a positive value and left for a negative one; 0 leaves the facing as it is.</summary>
    public void SetFlip(float horizontal)
    {
        if (horizontal == 0)
            return;

        var scale = m_skeleton.Transform.LocalScale;
        m_skeleton.Transform.LocalScale = scale with { X = horizontal > 0 ? 1 : -1 };
    }

    public void Check(CheckReport report)
    {
        var clips = m_statesAndAnimations.SelectMany(entry => entry.animations);
        var transitions = m_stateTransitions.SelectMany(transition =>
            (string[])[transition.from, transition.to, transition.transition]
        );
        foreach (var clip in clips.Concat(transitions).Distinct())
            m_skeleton.Data.RequireClip(report, clip);
    }
}
