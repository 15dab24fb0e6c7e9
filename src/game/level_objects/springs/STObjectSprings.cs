/*
 * Throws on trigger contact, whichever side the body comes from. Throw locks the whole kind, so
 * exits must reach Leave or the springs stay locked.
 */
namespace Quib.Game;

/// <summary>A spring zone that throws any body that enters it.</summary>
public sealed class STObjectSprings : Spring<STObjectSprings>, ICheckable
{
    [Authored]
    Skeleton m_animator = null!;

    public void Check(CheckReport report) => m_animator.Data.RequireClip(report, "touch");

    protected override void OnTriggerEnter(Collider other)
    {
        if (Throw(other.Object.Get<Body>()))
            m_animator.Play("touch");
    }

    protected override void OnTriggerExit(Collider other) => Leave(other.Object.Get<Body>());
}
