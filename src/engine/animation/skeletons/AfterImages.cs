namespace Quib.Engine;

/// <summary>Leaves fading silhouettes of the skeleton on its object behind, in its own colour.</summary>
public sealed class AfterImages : Renderer, ICheckable
{
    const int MostImages = 12;

    readonly List<Image> m_images = [];
    Skeleton m_skeleton = null!;
    float m_untilNext;

    public AfterImages() => (Color, Order) = (new(0.55f, 0.85f, 1, 0.55f), -1);

    /// <summary>While it is off, those that are there fade away.</summary>
    [Authored]
    public bool Emitting { get; set; }

    /// <summary>Seconds between two images; there is never more than one a frame.</summary>
    [Authored]
    public float Interval { get; set; } = 0.04f;

    /// <summary>Seconds that an image takes to fade.</summary>
    [Authored]
    public float Lifetime { get; set; } = 0.22f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var image in m_images)
                if (image.Life > 0)
                    bounds = bounds.Including(image.Pose.Bounds.Transformed(image.ToWorld));
            return bounds;
        }
    }

    /// <summary>
    /// All in one layer, since they are of one colour: where they overlap the freshest shows, and none shows through
    /// itself.
    /// </summary>
    public override void Draw(DrawList list)
    {
        var layered = list.BeginLayer(1, strongest: true);
        var paint = Paint with { Fill = Color.WithAlpha(1) };
        foreach (var image in m_images)
            if (image.Life > 0)
                image.Pose.Draw(list, image.ToWorld, paint with { Tint = Color.WithAlpha(Color.A * image.Life) });
        if (layered)
            list.EndLayer();
    }

    public void Check(CheckReport report) =>
        report.Require(Object.Get<Skeleton>() is not null, "AfterImages needs a Skeleton on its object");

    protected override void OnCreate() => m_skeleton = Object.Require<Skeleton>();

    protected override void OnDisable()
    {
        base.OnDisable();
        m_images.Clear();
    }

    protected override void OnLateFrame()
    {
        foreach (var image in m_images)
            image.Life -= Time.Delta / Lifetime;

        m_untilNext = Emitting ? MathF.Min(m_untilNext, Interval) - Time.Delta : 0;
        if (m_untilNext < 0)
            Leave();
    }

    void Leave()
    {
        // Images of the skeleton's former data cannot take its pose.
        for (int i = m_images.Count - 1; i >= 0; i--)
            if (m_images[i].Pose.Rig != m_skeleton.Data.Rig)
                m_images.RemoveAt(i);

        var reuses = m_images is [{ Life: <= 0 }, ..] or { Count: MostImages };
        var image = reuses ? m_images[0] : new(new(m_skeleton.Data.Rig));
        m_images.Remove(image);
        m_images.Add(image);

        m_skeleton.Pose.CopyTo(image.Pose);
        (image.ToWorld, image.Life) = (Transform.LocalToWorld, 1);
        m_untilNext = Interval;
    }

    sealed class Image(SkeletonPose pose)
    {
        public SkeletonPose Pose => pose;
        public Matrix3x2 ToWorld { get; set; }

        /// <summary>Falls from 1 to 0.</summary>
        public float Life { get; set; }
    }
}
