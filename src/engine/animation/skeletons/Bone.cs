namespace Quib.Engine;

/// <summary>One bone of a living skeleton, as it is posed now.</summary>
public sealed class Bone
{
    readonly Skeleton m_skeleton;
    readonly BoneData m_data;

    internal Bone(Skeleton skeleton, BoneData data) => (m_skeleton, m_data) = (skeleton, data);

    public Matrix3x2 LocalToWorld => m_skeleton.Pose[m_data] * m_skeleton.Transform.LocalToWorld;

    /// <summary>In the world. Once it is set, clips no longer move the bone.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => m_skeleton.Pin(m_data, m_skeleton.Transform.ToLocal(value));
    }

    /// <summary>The scale that clips give to this bone itself.</summary>
    public Vector2 LocalScale => m_skeleton.Pose.ScaleOf(m_data);
}
