using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quib.Engine;

/// <summary>Decides, before the solver acts on a contact, whether it counts and how it grips.</summary>
sealed class ContactRules(ContactTable table)
{
    // A body whose feet come this near to the top of a one-way platform is let onto it.
    const float Foothold = 0.08f;

    // Units per second: faster than this, a body is still on its way up through the platform.
    const float FastestLanding = 0.5f;

    // Corners that only brush are no obstacle, or a box would catch on the seam between two flush ones.
    const float LeastBreadth = 0.01f;

    public void Apply(Contact contact)
    {
        if (contact.Manifold.PointCount == 0)
            return;

        var touch = new Touch(contact);
        var (a, b) = (touch.A.Collider, touch.B.Collider);
        contact.Enabled =
            (touch.HasCircle || touch.Breadth > LeastBreadth)
            && (!a.OneWay || Bears(touch.A, touch.Normal, touch))
            && (!b.OneWay || Bears(touch.B, -touch.Normal, touch));
        contact.Friction = MathF.Abs(touch.Normal.Y) < Rig.SteepestFloor ? 0 : MathF.Sqrt(a.Friction * b.Friction);
        contact.Restitution = MathF.Max(a.Bounciness, b.Bounciness);
    }

    bool Bears(Presence platform, Vector2 normal, in Touch touch)
    {
        if (normal.Y < Rig.SteepestFloor)
            return false;

        var rise = MathF.Max(platform.Solid!.Rig.ShiftOf(touch.Point).Y, 0);
        return table.Find(touch.A, touch.B) is not null
            || (touch.PartingSpeed < FastestLanding && touch.Depth < Foothold + rise);
    }
}
