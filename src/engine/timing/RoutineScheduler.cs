namespace Quib.Engine;

/// <summary>Resumes the routines whose wait is over, in the order they were started.</summary>
sealed class RoutineScheduler(Clock clock)
{
    readonly List<Routine> m_routines = [];

    public Clock Clock => clock;

    /// <summary>Counts the calls of <see cref="Resume"/>, so that no wait ends in the pass that made it.</summary>
    public long Pass { get; private set; }

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, owner, steps);
        m_routines.Add(routine);
        return routine;
    }

    public void Resume(ResumePoint point)
    {
        Pass++;
        for (var i = 0; i < m_routines.Count; i++)
            m_routines[i].ResumeIfDue(point);

        if (point == ResumePoint.EndOfFrame)
            m_routines.RemoveAll(static routine => routine.IsDone);
    }
}
