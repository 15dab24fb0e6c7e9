namespace Quib.Game;

/// <summary>
/// Tells the <see cref="AnimationHandler"/> beside its animator of every state that begins or ends, and clears the
/// animator's triggers at each new state, so that a trigger set in one state cannot fire in a later one.
/// </summary>
public sealed class StateMachineHandler : Component
{
    /// <summary>Triggers that outlast a change of state.</summary>
    [Authored]
    string[] m_ignoreTriggerAutoClear = [];

    /// <summary>Layers whose states clear no triggers, such as one that only tints, running beside the moves.</summary>
    [Authored]
    int[] m_layersKeepingTriggers = [];

    AnimationHandler? m_animationHandler;

    AnimationHandler Handler => m_animationHandler ??= Object.Require<AnimationHandler>();

    protected override void OnCreate()
    {
        var animator = Object.Require<Animator>();
        Listen(animator.StateEntered, (state, layer) => OnStateEnter(animator, state, layer));
        Listen(animator.StateExited, (state, layer) => Handler.OnStateExit(state, layer));
    }

    void OnStateEnter(Animator animator, string state, int layerIndex)
    {
        Handler.OnStateEnter(state, layerIndex);
        if (m_layersKeepingTriggers.Contains(layerIndex))
            return;

        foreach (var trigger in animator.Triggers)
            if (!m_ignoreTriggerAutoClear.Contains(trigger))
                animator.ResetTrigger(trigger);
    }
}
