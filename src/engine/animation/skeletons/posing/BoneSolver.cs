namespace Quib.Engine;

/// <summary>Places one skeleton's bones from its channels: parents first, then holds, limbs, aims and trailing.</summary>
sealed class BoneSolver(SkeletonRig rig, SkeletonPose pose)
{
    readonly Drag[] m_drags = new Drag[rig.Bones.Count];

    /// <summary>Where code has put bones, in the skeleton's space.</summary>
    public Vector2?[] Pins { get; } = new Vector2?[rig.Bones.Count];

    /// <summary>Whether the pose depends on the frames before, so that none may be skipped.</summary>
    public bool HasMemory { get; } = rig.SolvingOrder.Any(bone => bone.Trail > 0);

    /// <param name="toWorld">Where the skeleton is, for trailing bones to feel it move.</param>
    /// <param name="seconds">Since the last pose; 0 to pose the same moment again.</param>
    public void Solve(in Matrix3x2 toWorld, float seconds)
    {
        foreach (var bone in rig.SolvingOrder)
        {
            var parent = bone.Parent is null ? Matrix3x2.Identity : pose[bone.Parent];
            var place = bone.Offset + new Vector2(pose[bone, BoneChannel.X], pose[bone, BoneChannel.Y]);
            if (Pins[bone.Index] is { } pin)
                place = SeenFrom(parent, pin);

            var turn = pose[bone, BoneChannel.Rotation];
            if (bone.Limb is { } limb && bone != limb.End)
            {
                var reach = SeenFrom(parent, pose[limb.End].Translation) - place;
                turn =
                    bone == limb.Upper
                        ? limb.UpperTurn(reach, pose[limb.End, BoneChannel.Bend])
                        : limb.LowerTurn(reach);
            }
            else if (bone.Aims is { } target)
                turn += (SeenFrom(parent, pose[target].Translation) - place).Angle - (target.Place - bone.Place).Angle;
            else if (bone.Trail > 0)
            {
                ref var drag = ref m_drags[bone.Index];
                var joint = Vector2.Transform(place, parent);
                if (seconds > 0)
                    drag.Follow(joint, toWorld, seconds);
                var pull = SeenFrom(parent, joint + drag.Wind * bone.Trail) - place;
                turn = (bone.Heading.Rotated(turn) + pull).Angle - bone.Heading.Angle;
            }

            var local =
                Matrix3x2.CreateScale(pose.ScaleOf(bone)) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn));
            local.Translation = place;
            pose[bone] = KeptInReach(bone, Holding(bone, local * parent));
        }
    }

    /// <summary>A point in a bone's own space; its origin when the bone is squashed flat.</summary>
    static Vector2 SeenFrom(in Matrix3x2 bone, Vector2 point) =>
        Matrix3x2.Invert(bone, out var inverse) ? Vector2.Transform(point, inverse) : default;

    Matrix3x2 Holding(BoneData bone, Matrix3x2 matrix) =>
        bone.Holds is { } held ? Matrix3x2.Lerp(matrix, pose[held], pose[bone, BoneChannel.Hold]) : matrix;

    Matrix3x2 KeptInReach(BoneData bone, Matrix3x2 matrix)
    {
        if (bone.Limb is not { Upper: var upper } limb || bone != limb.End)
            return matrix;

        var body = pose[upper.Parent!];
        var start = upper.Offset + new Vector2(pose[upper, BoneChannel.X], pose[upper, BoneChannel.Y]);
        matrix.Translation = Vector2.Transform(start + limb.Within(SeenFrom(body, matrix.Translation) - start), body);
        return matrix;
    }
}
