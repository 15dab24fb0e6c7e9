/*
 * Drives a stack of iterators, the innermost on top, from one wait to the next. Component.Run
 * calls Advance for the first stretch; after that the scheduler offers each ResumePoint to
 * ResumeIfDue, which advances when the wait is over. Advance repeats TryWait until a wait has to
 * be sat out or the routine is done, and then Stop disposes what is left on the stack.
 */
namespace Quib.Engine;

/// <summary>Steps spread over time, begun by <see cref="Component.Run"/>.</summary>
public sealed class Routine : IPending
{
    readonly RoutineScheduler m_scheduler;
    readonly Component m_owner;
    readonly Stack<IEnumerator<Wait>> m_nesting = new(1);

    Wait m_wait;
    double m_dueTime;
    int m_frameOfWait;
    long m_passOfWait;
    bool m_advancing;

    internal Routine(RoutineScheduler scheduler, Component owner, IEnumerable<Wait> steps)
    {
        m_scheduler = scheduler;
        m_owner = owner;
        m_nesting.Push(steps.GetEnumerator());
    }

    /// <summary>It has run to its end, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    Clock Clock => m_scheduler.Clock;

    /// <summary>Ends the routine where it waits, running its <c>finally</c> blocks. Harmless when it is done.</summary>
    public void Stop()
    {
        IsDone = true;
        // Steps that stop their own routine are still running, and an iterator cannot be disposed
        // while it runs. The flag ends the loop in Advance, which then calls Stop again.
        if (m_advancing)
            return;

        // Innermost first, so nested finally blocks run before those of the steps around them.
        while (m_nesting.TryPop(out var steps))
            m_owner.Guard(static steps => steps.Dispose(), steps);
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        // The scheduler's loop also reaches routines added during it; the pass check keeps a Step
        // wait made in this pass from ending in it.
        if (!IsDone && m_passOfWait != m_scheduler.Pass && IsDue(point))
            Advance();
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance()
    {
        m_advancing = true;
        try
        {
            while (!IsDone && !TryWait()) { }
        }
        catch (Exception exception)
        {
            Log.Error(m_owner, exception);
            IsDone = true;
        }

        m_advancing = false;
        if (IsDone)
            Stop();
    }

    /// <summary>
    /// The third arm holds every kind but Step and EndOfFrame to the Frame point of a later frame.
    /// Wait.Frame is a real wait of 0 seconds, so it ends there at the next frame.
    /// </summary>
    bool IsDue(ResumePoint point) =>
        m_wait.Kind switch
        {
            WaitKind.Step => point == ResumePoint.Step,
            WaitKind.EndOfFrame => point == ResumePoint.EndOfFrame,
            _ when point != ResumePoint.Frame || Clock.Frame == m_frameOfWait => false,
            WaitKind.Seconds => Clock.Now >= m_dueTime,
            WaitKind.RealSeconds => Clock.Real >= m_dueTime,
            _ => true,
        };

    /// <summary>Takes one step; false when the next can follow at once.</summary>
    bool TryWait()
    {
        // Noted before the condition is asked, so one that fails is not asked again until the next
        // frame.
        m_frameOfWait = Clock.Frame;
        m_passOfWait = m_scheduler.Pass;
        if (m_wait.Subject is Func<bool> condition && !condition())
            return true;

        var steps = m_nesting.Peek();
        if (!steps.MoveNext())
        {
            // Clears the finished steps' last wait, or a condition in it would be asked again
            // before the outer steps go on.
            m_wait = default;
            m_nesting.Pop().Dispose();
            IsDone |= m_nesting.Count == 0;
            return false;
        }

        m_wait = steps.Current;
        m_dueTime = m_wait.Kind == WaitKind.Seconds ? Clock.After(m_wait.Duration) : Clock.AfterReal(m_wait.Duration);
        if (m_wait.Subject is IEnumerable<Wait> nested)
            m_nesting.Push(nested.GetEnumerator());
        // A condition is asked, and nested steps are begun, on the next turn of the loop in
        // Advance without losing a frame.
        return m_wait.Kind is not (WaitKind.Condition or WaitKind.Nested);
    }
}
