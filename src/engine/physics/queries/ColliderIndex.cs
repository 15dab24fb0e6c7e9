using nkast.Aether.Physics2D.Collision;

namespace Quib.Engine;

/// <summary>Finds colliders by place. Each layer has its own tree, so a crowd costs nothing to those who ignore it.</summary>
sealed class ColliderIndex
{
    // A moving collider is given room for a few frames' travel, so that it is seldom filed again.
    const float FramesAhead = 4;
    const float MostAhead = 0.5f;

    readonly DynamicTree<Presence>?[] m_trees = new DynamicTree<Presence>?[Layer.Capacity];
    readonly List<Presence> m_misfiled = [];
    readonly List<Presence> m_found = [];
    readonly BroadPhaseQueryCallback m_collect;
    DynamicTree<Presence>? m_searched;
    uint m_layersInUse;

    /// <summary>The layers that have held a trigger: a solid collider finds its solid partners through the solver.</summary>
    public LayerMask TriggerLayers { get; private set; }

    public ColliderIndex() => m_collect = Collect;

    public void Add(Presence presence)
    {
        var tree = m_trees[presence.Layer.Index] ??= new();
        var bounds = presence.Collider.Bounds;
        var box = bounds.ToNative();
        presence.Node = tree.AddProxy(ref box);
        File(presence, bounds);
        tree.SetUserData(presence.Node, presence);
        m_layersInUse |= ((LayerMask)presence.Layer).Bits;
        if (presence.IsTrigger)
            TriggerLayers |= presence.Layer;
    }

    public void Remove(Presence presence) => m_trees[presence.Layer.Index]!.RemoveProxy(presence.Node);

    /// <summary>Notes a move or a change of shape, to be dealt with before the next search.</summary>
    public void Invalidate(Presence presence)
    {
        if (presence.IsMisfiled)
            return;

        presence.IsMisfiled = true;
        m_misfiled.Add(presence);
    }

    /// <summary>The colliders that may reach into an area. The list is good until the next search.</summary>
    public List<Presence> Search(Bounds area, LayerMask layers)
    {
        Refile();
        m_found.Clear();
        var box = area.ToNative();
        for (var bits = layers.Bits & m_layersInUse; bits != 0; bits &= bits - 1)
        {
            m_searched = m_trees[BitOperations.TrailingZeroCount(bits)]!;
            m_searched.Query(m_collect, ref box);
        }

        return m_found;
    }

    static void File(Presence presence, Bounds bounds) =>
        (presence.FiledAt, presence.FiledBounds, presence.IsFiledUpright) = (
            bounds.Center,
            bounds,
            presence.Collider.Figure.IsUprightBox
        );

    bool Collect(int node)
    {
        m_found.Add(m_searched!.GetUserData(node));
        return true;
    }

    void Refile()
    {
        foreach (var presence in m_misfiled)
        {
            presence.IsMisfiled = false;
            if (presence.HasLeft)
                continue;

            var bounds = presence.Collider.Bounds;
            var box = bounds.ToNative();
            var ahead = Vector2.Clamp(
                (bounds.Center - presence.FiledAt) * FramesAhead,
                new(-MostAhead),
                new(MostAhead)
            );
            m_trees[presence.Layer.Index]!.MoveProxy(presence.Node, ref box, ahead.ToNative());
            File(presence, bounds);
        }

        m_misfiled.Clear();
    }
}
