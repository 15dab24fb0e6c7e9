using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quib.Engine;

/// <summary>The solver's joint for a <see cref="Hinge"/>, and the fixed point that it hangs from.</summary>
sealed class Pivot
{
    readonly NativeBody m_arm;
    readonly NativeBody m_post;
    readonly RevoluteJoint m_joint;
    bool m_isSeated;

    public Pivot(NativeBody arm)
    {
        m_arm = arm;
        m_post = arm.World.CreateBody();
        m_joint = new(m_post, arm, default, default, useWorldCoordinates: false) { LimitEnabled = true };
        arm.World.Add(m_joint);
    }

    /// <summary>An arm that was moved by its transform takes the pin with it.</summary>
    public void Hold(Hinge hinge, bool armWasMoved)
    {
        m_joint.SetLimits(float.DegreesToRadians(hinge.MinAngle), float.DegreesToRadians(hinge.MaxAngle));
        if (m_isSeated && !armWasMoved)
            return;

        m_isSeated = true;
        m_post.Position = hinge.Transform.ToWorld(hinge.Anchor).ToNative();
        m_joint.LocalAnchorB = m_arm.GetLocalPoint(m_post.Position);
        var turn = Maths.ShortestTurn(hinge.RestAngle, hinge.Transform.Rotation);
        m_joint.ReferenceAngle = m_arm.Rotation - float.DegreesToRadians(turn);
        m_arm.AngularVelocity = 0;
    }

    public void Release() => m_post.World.Remove(m_post);
}
