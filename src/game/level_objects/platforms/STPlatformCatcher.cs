namespace Quib.Game;

/// <summary>
/// Takes whatever rests on top of its platform's body under itself, so that it travels with the platform exactly, and
/// gives it back to its own parent in the first step that it no longer rests there.
/// </summary>
public sealed class STPlatformCatcher : Component
{
    /// <summary>How straight down a rider must press on the platform to be caught.</summary>
    const float FromAbove = 0.9f;

    [Authored]
    ContactFilter m_contactFilter = ContactFilter.All;

    readonly Dictionary<Body, CatchObject> m_objects = [];
    readonly List<Collision> m_contacts = [];
    Body? m_rigidbody;

    protected override void OnCreate() => m_rigidbody = Object.GetInParents<Body>();

    protected override void OnStep()
    {
        if (m_rigidbody is { Exists: true } body)
            Catch(body);
    }

    public void Catch(Body rb)
    {
        foreach (var (rider, record) in m_objects.ToArray())
        {
            if (rider.Exists)
                record.marked = false;
            else
                m_objects.Remove(rider);
        }

        foreach (var contact in rb.GetContacts(m_contactFilter, m_contacts))
        {
            if (contact.Body is not { } other || other.Kind == BodyKind.Static || other == rb)
                continue;
            if (-contact.Normal.Y <= FromAbove)
                continue;

            if (m_objects.TryGetValue(other, out var record))
                record.marked = true;
            else if (other.Object.GetInParents<STPlatformCatcher>() is null)
            {
                m_objects[other] = new(other, other.Object.Parent) { marked = true };
                other.Object.SetParent(Object);
            }
        }

        foreach (var (rider, record) in m_objects.ToArray())
            if (!record.marked)
                Release(rider, record);
    }

    /// <summary>Lets the hero go at once, leaving the other riders on.</summary>
    public void RemovePlayer()
    {
        foreach (var (rider, record) in m_objects.ToArray())
            if (rider.Exists && rider.Object.Tag == Hero.Tag)
                Release(rider, record);
    }

    void Release(Body rider, CatchObject record)
    {
        m_objects.Remove(rider);
        if (rider.Exists)
            rider.Object.SetParent(record.parent is { Exists: true } parent ? parent : null);
    }
}
