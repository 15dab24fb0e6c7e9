using Native = nkast.Aether.Physics2D.Dynamics;

namespace Quib.Engine;

/// <summary>Moves free bodies and keeps solids apart, with the rigid-body library. Triggers and queries never reach it.</summary>
sealed class Solver
{
    const float SpinDamping = 0.5f;

    // No gravity of its own: each body has its scale of it.
    readonly Native.World m_world = new(Vector2.Zero.ToNative());
    readonly List<Rig> m_rigs = [];
    readonly Figure m_scratch = new();
    readonly ContactTable m_table;

    // Platforms are put in place rather than moved, so pushing bodies out of them takes more passes than is usual.
    Native.SolverIterations m_iterations = new()
    {
        VelocityIterations = 8,
        PositionIterations = 10,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    public Solver(ContactTable table)
    {
        m_table = table;
        var rules = new ContactRules(table);
        m_world.ContactManager.ContactFilter = (a, b) => table.MayMeet((Presence)a.Tag, (Presence)b.Tag);
        m_world.ContactManager.PreSolve = (contact, ref _) => rules.Apply(contact);
    }

    public Rig AddRig(Transform transform, Body? body)
    {
        var native = m_world.CreateBody(transform.Position.ToNative(), float.DegreesToRadians(transform.Rotation));
        (native.SleepingAllowed, native.AngularDamping) = (false, SpinDamping);
        m_rigs.Add(new(native, transform, body));
        return m_rigs[^1];
    }

    public void RemoveRig(Rig rig)
    {
        foreach (var member in rig.Members)
            member.Solid?.Clear();
        rig.Pin(null);
        m_world.Remove(rig.Native);
        m_rigs.Remove(rig);
    }

    public void Add(Presence presence)
    {
        var rig = presence.Body?.Rig;
        if (!presence.IsTrigger)
            presence.Solid = new(presence, rig ??= AddRig(presence.Collider.Transform, null));
        rig?.Members.Add(presence);
    }

    public void Remove(Presence presence)
    {
        presence.Solid?.Clear();
        presence.Body?.Rig?.Members.Remove(presence);
        if (presence.Solid?.Rig is { Body: null } own)
            RemoveRig(own);
    }

    /// <summary>Each loop ends before the next begins: a rig may hang below another, or stand on it.</summary>
    public void Step(float seconds)
    {
        foreach (var rig in m_rigs)
            rig.Drive(seconds);
        foreach (var rig in m_rigs)
            rig.Follow();
        foreach (var rig in m_rigs)
        {
            rig.Ride();
            rig.Prepare(seconds, m_scratch);
        }

        m_world.Step(seconds, ref m_iterations);

        foreach (var rig in m_rigs)
            rig.WritePose();
        foreach (var rig in m_rigs)
            rig.Finish();
        ReportContacts();
    }

    /// <summary>Holds back what has moved solids since the step, before it is drawn, as the step itself would.</summary>
    public void Restrain()
    {
        foreach (var rig in m_rigs)
            rig.Restrain();
    }

    void ReportContacts()
    {
        for (var contact = m_world.ContactList.Next; contact != m_world.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            var touch = new Touch(contact);
            m_table.Touch(touch.A, touch.B, touch.Point, touch.Normal);
        }
    }
}
