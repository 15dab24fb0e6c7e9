namespace Quib.Engine;

/// <summary>One bone of a living skeleton, as it is posed now.</summary>
public sealed class Bone
{
    readonly Skeleton m_skeleton;
    BoneData m_data;
    SkeletonRig m_rig;

    internal Bone(Skeleton skeleton, BoneData data) =>
        (m_skeleton, m_data, m_rig) = (skeleton, data, skeleton.Data.Rig);

    /// <summary>Found again by name when the skeleton has been given other data.</summary>
    BoneData Data
    {
        get
        {
            if (m_rig != m_skeleton.Data.Rig)
                (m_data, m_rig) = (m_skeleton.BoneData(m_data.Name), m_skeleton.Data.Rig);
            return m_data;
        }
    }

    public Matrix3x2 LocalToWorld => m_skeleton.Pose[Data] * m_skeleton.Transform.LocalToWorld;

    /// <summary>In the world. Once it is set, clips no longer move the bone.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => m_skeleton.Pin(Data, m_skeleton.Transform.ToLocal(value));
    }

    /// <summary>The scale that clips give to this bone itself.</summary>
    public Vector2 LocalScale => m_skeleton.Pose.ScaleOf(Data);
}
