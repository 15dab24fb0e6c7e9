namespace Quib.Engine;

/// <summary>Tweens and pauses played one after another as a single tween.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> m_steps = [];
    float m_shownTime;

    internal Sequence(Component owner)
        : base(owner, 0) => Ease(Engine.Ease.Linear);

    private protected override bool CanAccumulate => false;

    /// <summary>Appends a tween, after its own delay.</summary>
    public Sequence Then(Tween step)
    {
        ThenWait(step.JoinSequence());
        m_steps.Add((Duration, step));
        return ThenWait(step.Duration);
    }

    public Sequence ThenWait(float seconds)
    {
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Visits, in order, every step between the last time shown and the new one: each starts where the last ended.</summary>
    private protected override void Show(float progress, bool jump)
    {
        float time = Math.Clamp(progress, 0, 1) * Duration;
        bool backwards = time < m_shownTime;
        var (earliest, latest) = backwards ? (time, m_shownTime) : (m_shownTime, time);
        m_shownTime = time;

        for (int i = 0; i < m_steps.Count && IsAlive; i++)
        {
            var (start, step) = m_steps[backwards ? ^(i + 1) : i];
            float end = start + step.Duration;
            if (start <= latest && end >= earliest)
                step.PlayInSequence(time >= end ? step.Duration : time - start, backwards, jump);
        }
    }
}
