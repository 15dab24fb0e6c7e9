namespace Quib.Game;

/// <summary>
/// Finds the bodies resting on its platform by a line just above the top of the platform's collider, and carries them
/// under its root. The hero is only told, by "SetParent"; he rides by contact alone.
/// </summary>
public class PlatformCatcher : Component
{
    /// <summary>How far above the collider's top the line runs.</summary>
    const float LineLift = 0.02f;

    /// <summary>How straight up a hit must face for the line to be touching a body's underside.</summary>
    const float Underside = 0.9f;

    [Authored]
    Transform m_rootTransform = null!;

    [Authored]
    LayerMask m_layerMask = LayerMask.All;

    readonly Dictionary<Body, CatchObject> m_objects = [];
    readonly List<Hit> m_hits = [];
    Collider? m_collider;

    protected override void OnCreate() => m_collider = Object.Get<Collider>();

    protected override void OnStep()
    {
        if (m_collider is null)
            return;

        foreach (var record in m_objects.Values)
            record.marked = false;

        var bounds = m_collider.Bounds;
        var top = bounds.Max.Y + LineLift;
        foreach (var hit in Physics.LinecastAll(new(bounds.Min.X, top), new(bounds.Max.X, top), m_layerMask, m_hits))
        {
            if (hit.Body is not { } body)
                continue;

            if (-hit.Normal.Y > Underside)
                Hold(body);
            else if (m_objects.Remove(body, out var record))
                Release(record);
        }

        foreach (var (body, record) in m_objects.ToArray())
        {
            if (record.marked)
                continue;
            m_objects.Remove(body);
            if (body.Exists)
                Release(record);
        }
    }

    void Hold(Body body)
    {
        var parent = body.Object.Parent;
        if (parent is not null && parent != Object && parent.Get<PlatformCatcher>() is not null)
            return;

        if (m_objects.TryGetValue(body, out var record))
        {
            record.marked = true;
            return;
        }

        m_objects[body] = new(body, parent) { marked = true };
        Carry(body, m_rootTransform);
    }

    static void Release(CatchObject record) => Carry(record.rigidbody, record.parent?.Transform);

    static void Carry(Body body, Transform? parent)
    {
        if (body.Object.Tag == Hero.Tag)
            // Nothing of the hero need answer: he is carried by what he stands on.
            body.Object.Send("SetParent", parent);
        else
            body.Object.SetParent(parent?.Object);
    }
}
