namespace Quib.Engine;

public sealed partial class SceneObject
{
    bool m_doomed;

    /// <summary>It, or an ancestor, will be gone at the end of this frame, or is gone already.</summary>
    public bool IsDoomed => m_doomed || Parent is { IsDoomed: true };

    /// <summary>Its last callbacks have begun: it can no longer wake, move or take in children.</summary>
    internal bool IsEnding { get; private set; }
    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys the object and its children at the end of the frame. Harmless twice.</summary>
    public void Destroy()
    {
        if (m_doomed || IsTemplate)
            return;

        m_doomed = true;
        Stage.Current.Scene.Doom(this);
    }

    /// <summary>Destroys the object after a span of scaled time.</summary>
    public void DestroyAfter(float seconds) => Stage.Current.Scene.DoomAfter(this, seconds);

    internal void EnterStage()
    {
        if (Parent is null)
            Siblings.Add(this);
        foreach (var item in Tree)
            item.IsTemplate = false;

        // What is made under a parent that has gone must not linger, unreachable and for ever.
        if (Parent is { IsDestroyed: true })
            Destroy();
        Refresh();
    }

    internal void DestroyNow()
    {
        if (IsEnding)
            return;

        m_doomed = IsEnding = true;
        Refresh();
        EndTree();

        foreach (var item in Tree)
            item.IsEnding = item.IsDestroyed = true;
        Siblings.Remove(this);
    }

    /// <summary>Parents first, so that one can still save a child by moving it away.</summary>
    void EndTree()
    {
        IsEnding = true;
        for (var i = 0; i < m_components.Count; i++)
            m_components[i].End();
        for (var i = 0; i < m_children.Count; i++)
            if (!m_children[i].IsEnding)
                m_children[i].EndTree();
    }

    /// <summary>Brings the tree's liveness up to date, all of it before the first callback sees any.</summary>
    void Refresh()
    {
        if (!UpdateLiveness())
            return;

        // The engine's components are the first to wake and the last to sleep.
        var waking = IsLive;
        SyncComponents(builtIn: waking);
        SyncComponents(builtIn: !waking);
    }

    bool UpdateLiveness()
    {
        var live = Active && !IsTemplate && !IsEnding && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return false;

        IsLive = live;
        foreach (var child in m_children)
            child.UpdateLiveness();
        return true;
    }

    void SyncComponents(bool builtIn)
    {
        for (var i = 0; i < m_components.Count; i++)
            if (m_components[i].Type.IsBuiltIn == builtIn)
                m_components[i].Sync();

        if (m_children.Count == 0)
            return;

        // A callback may move children away.
        foreach (var child in m_children.ToArray())
            child.SyncComponents(builtIn);
    }
}
