/*
 * Two system events drive the update. The first runs Check, which keeps the store's answer in
 * m_info and raises SystemVariable.updateReady when a newer version exists. The second runs
 * Update, which hands that answer back to the store to start the update and then completes it.
 * Check must therefore have succeeded before Update can run.
 */
namespace Quib.Game;

/// <summary>Asks the store for a newer version, and installs it when the player agrees.</summary>
public sealed class InAppUpdateManager : Component
{
    const string Prefix = "InAppUpdateManager - ";

    /// <summary>
    /// Null until a check succeeds; a failed check leaves the earlier answer in place.
    /// </summary>
    UpdateCheck? m_info;

    /// <summary>The latest one created.</summary>
    public static InAppUpdateManager instance { get; private set; } = null!;

    internal static void Reset() => instance = null!;

    protected override void OnCreate()
    {
        Object.Persistent = true;
        instance = this;
        Listen(SystemController.initInappUpdateEvent, OnInit);
        Listen(SystemController.doUpdateEvt, OnDoUpdate);
    }

    void OnInit()
    {
        if (Services.Store is { } store)
            Run(Check(store));
    }

    void OnDoUpdate()
    {
        if (Services.Store is { } store && m_info is { } info)
            Run(Update(store, info));
    }

    IEnumerable<Wait> Check(IStoreService store)
    {
        var check = store.CheckForUpdate();
        yield return ServiceTask.EndOf(check);
        // A task that failed is turned into an answer with the Broken reply, so it is logged like
        // a refusal by the store.
        var answer = ServiceTask.ResultOr(check, new(StoreReply.Broken, IsAvailable: false));
        if (!answer.Reply.Succeeded)
        {
            Log.Warning(Prefix + "Check update fail:" + answer.Reply.Error);
            yield break;
        }

        // Kept even when nothing newer exists; updateReady is what tells the two cases apart.
        m_info = answer;
        if (answer.IsAvailable)
            SystemVariable.updateReady = true;
    }

    IEnumerable<Wait> Update(IStoreService store, UpdateCheck info)
    {
        // Lowered before the first wait, and not raised again here if the update fails; that takes
        // another check.
        SystemVariable.updateReady = false;
        var start = store.StartUpdate(info);
        yield return ServiceTask.EndOf(start);
        if (Failed(start))
            yield break;

        var complete = store.CompleteUpdate();
        yield return ServiceTask.EndOf(complete);
        if (!Failed(complete))
            Log.Info(Prefix + "finish update");
    }

    /// <summary>Says so in the log: a failed update is never reported as finished.</summary>
    static bool Failed(Task<StoreReply> task)
    {
        var reply = ServiceTask.ResultOr(task, StoreReply.Broken);
        if (!reply.Succeeded)
            Log.Warning(Prefix + "Update fail:" + reply.Error);
        return !reply.Succeeded;
    }
}
