namespace Quib.Engine;

// The pose is worked out only when somebody looks at it.
public sealed partial class Skeleton
{
    // Between poses, a skeleton is trusted to stay within its own size of its last pose for so many frames. They take
    // turns to be checked, so that a crowd does not all pose in one frame.
    const int TrustedFrames = 8;

    [Authored]
    string[] m_skins = [];

    bool m_isPosed;
    SkeletonPose? m_pose;
    BoneSolver? m_solver;
    Bounds? m_reach;

    /// <summary>What it wears.</summary>
    public IReadOnlyList<string> Skins => m_skins;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Pose.Bounds;
            m_reach = bounds.Grown(MathF.Max(bounds.Size.X, bounds.Size.Y));
            return bounds.Transformed(Transform.LocalToWorld);
        }
    }

    internal SkeletonPose Pose
    {
        get
        {
            if (!m_isPosed)
                TakePose(0);
            return LastPose;
        }
    }

    SkeletonPose LastPose => m_pose ??= new(Data.Rig) { Wardrobe = Data.Rig.Wardrobe(m_skins) };

    BoneSolver Solver => m_solver ??= new(Data.Rig, LastPose);

    /// <summary>Wears these skins and no others; where two draw the same part, the later wins.</summary>
    public void Dress(params string[] skins)
    {
        foreach (var skin in skins.Except(Data.Skins))
            Log.Error(Data.Unknown("skin", skin, Data.Skins));

        m_skins = [.. skins.Where(Data.Skins.Contains)];
        LastPose.Wardrobe = Data.Rig.Wardrobe(m_skins);
    }

    public Bone BoneNamed(string name) => new(this, BoneData(name));

    internal BoneData BoneData(string name) =>
        Data.Rig.Bones.TryGetValue(name, out var bone)
            ? bone
            : throw new ArgumentException(Data.Unknown("bone", name, Data.Rig.Bones.Keys));

    /// <summary>
    /// Those far out of view are culled by the reach of their last pose, so that an off-screen crowd is not posed for
    /// the camera alone. One watched for its visibility is always posed.
    /// </summary>
    internal override bool ShowsIn(Bounds view) =>
        (m_isPosed || IsWatched || !IsTrusted || view.Overlaps(m_reach!.Value.Transformed(Transform.LocalToWorld)))
        && base.ShowsIn(view);

    bool IsTrusted => m_reach is not null && (Time.Frame + Slot) % TrustedFrames != 0;

    public override void Draw(DrawList list) => Pose.DrawWhole(list, Transform.LocalToWorld, Paint);

    internal void Pin(BoneData bone, Vector2 place)
    {
        Solver.Pins[bone.Index] = place;
        m_isPosed = false;
    }

    void TakePose(float seconds)
    {
        Data.Rig.Rest.CopyTo(LastPose.Channels);
        foreach (var track in Tracks)
            track?.Apply(LastPose.Channels);

        Solver.Solve(Transform.LocalToWorld, seconds);
        m_isPosed = true;
    }
}
