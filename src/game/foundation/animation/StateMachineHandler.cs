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
        foreach (var trigger in animator.Triggers)
            if (!m_ignoreTriggerAutoClear.Contains(trigger))
                animator.ResetTrigger(trigger);
    }
}
