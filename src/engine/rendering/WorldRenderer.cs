/*
 * Keeps renderers in an unordered list, each storing its own index in Slot. Drawing filters them
 * by the camera's view, then queues each under its nearest running sorting group, or in the
 * ungrouped queue, which is flushed last. Visibility changes are raised in a separate pass.
 */
namespace Quib.Engine;

/// <summary>Knows a stage's enabled renderers, and draws those that the camera sees.</summary>
sealed class WorldRenderer
{
    readonly List<Renderer> m_renderers = [];
    readonly List<Renderer> m_watched = [];
    readonly DrawQueue m_ungrouped = new();
    int m_lastSerial;

    public int NextSerial() => ++m_lastSerial;

    public void Add(Renderer renderer)
    {
        renderer.Slot = m_renderers.Count;
        m_renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = m_renderers[^1];
        // The last renderer fills the gap: removing slot 1 of five moves slot 4 there. Its Slot
        // must change with it, or its own removal would hit the wrong entry.
        m_renderers[last.Slot = renderer.Slot] = last;
        m_renderers.RemoveAt(m_renderers.Count - 1);
    }

    public void NoticeVisibility()
    {
        // Gathered first, because a listener may switch renderers on and off.
        foreach (var renderer in m_renderers)
            if (renderer.IsWatched)
                m_watched.Add(renderer);

        foreach (var renderer in m_watched)
            renderer.NoticeVisibility();

        m_watched.Clear();
    }

    public void Draw(DrawList list)
    {
        list.Background = Camera.Main?.Background ?? Color.Black;
        if (Camera.Main is not { } camera)
            return;

        list.View = camera.View;
        foreach (var renderer in m_renderers)
            if (renderer.ShowsIn(list.View) && renderer.Object.GetInParents<IRenderHost>() is null)
                Enqueue(renderer, renderer.Object);

        m_ungrouped.Flush(list);
    }

    void Enqueue(Sortable item, SceneObject? from)
    {
        for (; from is not null; from = from.Parent)
        {
            if (from.Get<SortingGroup>() is not { IsRunning: true } group)
                continue;

            // Tested before the item is added, so that only a group's first member queues the
            // group itself, which may in turn queue an outer group.
            if (group.Members.IsEmpty)
                Enqueue(group, from.Parent);

            group.Members.Add(item);
            return;
        }

        m_ungrouped.Add(item);
    }
}
