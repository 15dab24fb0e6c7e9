namespace Quib.Engine;

public abstract partial class Component
{
    List<Routine>? m_routines;

    /// <summary>
    /// Starts a routine and runs it to its first wait. It ends when the object is switched off or destroyed, and on
    /// an object that is off it never begins.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = Stage.Current.Routines.Start(this, steps);
        if (!Object.IsLive)
        {
            routine.Stop();
            return routine;
        }

        m_routines ??= [];
        m_routines.RemoveAll(static routine => routine.IsDone);
        m_routines.Add(routine);
        routine.Advance();
        return routine;
    }

    /// <summary>Starts a routine that waits, then acts.</summary>
    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopAllRoutines()
    {
        var routines = m_routines;
        m_routines = null;
        routines?.ForEach(static routine => routine.Stop());
    }
}
