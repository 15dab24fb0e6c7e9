/*
 * Copies a bone's place and angle to its object in each late frame, converted to the space of the
 * object's parent. The bone is looked up by name when first needed and kept until Follow names
 * another.
 */
namespace Quib.Engine;

/// <summary>Keeps its object on a bone, moved and turned with it.</summary>
public sealed class BoneFollower : Component, ICheckable
{
    /// <summary>The nearest one above, unless given.</summary>
    [Authored]
    Skeleton? m_skeleton;

    [Authored]
    string m_bone = "";

    Bone? m_followed;

    /// <summary>Takes the bone's own scale too.</summary>
    [Authored]
    public bool FollowsScale { get; set; }

    Skeleton? Skeleton => m_skeleton ?? Object.GetInParents<Skeleton>();

    /// <summary>
    /// Dropping the kept bone makes the next late frame look up the new name; an empty name stops
    /// the following.
    /// </summary>
    public void Follow(string bone) => (m_bone, m_followed) = (bone, null);

    public void Check(CheckReport report)
    {
        report.Require(Skeleton is not null, "BoneFollower needs a \"skeleton\", or one above it");
        if (m_bone != "")
            Skeleton?.Data.RequireBone(report, m_bone);
    }

    protected override void OnLateFrame()
    {
        if (m_bone == "")
            return;

        m_followed ??= Skeleton!.BoneNamed(m_bone);
        // A parent scaled to zero has no inverse, so the object then stays as it was.
        if (!Matrix3x2.Invert(Object.Parent?.Transform.LocalToWorld ?? Matrix3x2.Identity, out var toParent))
            return;

        // The product applies left to right: bone to world, then world to parent.
        var local = m_followed.LocalToWorld * toParent;
        Transform.LocalPosition = local.Translation;
        Transform.LocalRotation = local.X.Angle;
        if (FollowsScale)
            Transform.LocalScale = m_followed.LocalScale;
    }
}
