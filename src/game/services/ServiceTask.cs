namespace Quib.Game;

/// <summary>Waits for the outside services, whose work may end on any thread and may fail.</summary>
static class ServiceTask
{
    /// <summary>Holds a routine until the task has ended, however it ended.</summary>
    public static Wait EndOf(Task task) => Wait.Until(() => task.IsCompleted);

    /// <summary>The task's answer, or the fallback when it failed or was cancelled.</summary>
    public static T ResultOr<T>(Task<T> task, T fallback) => task.IsCompletedSuccessfully ? task.Result : fallback;
}
