namespace Quib.Engine;

/// <summary>
/// A jointed figure that plays clips on numbered tracks, the higher over the lower. Its clips run and raise their
/// events whether or not it is seen.
/// </summary>
public sealed partial class Skeleton : Renderer, ICheckable
{
    /// <summary>The clip it starts with, looped if it was made as a loop.</summary>
    [Authored]
    string m_clip = "";

    List<SkeletonTrack?>? m_tracks;

    /// <summary>Changed after first use, it starts afresh: no track plays on, and unknown skins are taken off.</summary>
    [Authored]
    public SkeletonData Data
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (m_tracks is null && m_pose is null)
                return;

            m_tracks = null;
            (m_pose, m_solver, m_isPosed) = (null, null, false);
            m_skins = [.. m_skins.Where(value.Skins.Contains)];
            if (!value.Clips.ContainsKey(m_clip))
                m_clip = "";
        }
    } = null!;

    [Authored]
    public float TimeScale { get; set; } = 1;

    /// <summary>Goes on while the game is paused or slowed, as on the interface.</summary>
    [Authored]
    public bool Unscaled { get; set; }

    public Signal<TrackEntry> Started { get; } = new();

    /// <summary>A clip has reached one of its named moments.</summary>
    public Signal<TrackEntry, string> Event { get; } = new();

    /// <summary>A clip has reached its end; a loop does so every lap.</summary>
    public Signal<TrackEntry> Completed { get; } = new();

    /// <summary>Made at first use, since an owner may play a clip before this component is created.</summary>
    List<SkeletonTrack?> Tracks
    {
        get
        {
            if (m_tracks is null)
            {
                m_tracks = [];
                if (m_clip != "")
                    Play(m_clip, ClipNamed(m_clip).IsLoop);
            }

            return m_tracks;
        }
    }

    /// <summary>What a track plays or holds the last pose of, if anything.</summary>
    public TrackEntry? Current(int track = 0) => track < Tracks.Count ? Tracks[track]?.Current : null;

    public bool IsPlaying(string clip, int track = 0) => Current(track)?.Name == clip;

    /// <summary>In seconds.</summary>
    public float LengthOf(string clip) => ClipNamed(clip).Length;

    /// <summary>Fades over to a clip from its start, and drops what was queued.</summary>
    public TrackEntry Play(string clip, bool loop = false, int track = 0) =>
        Changing(track).Set(new(ClipNamed(clip), loop));

    /// <summary>Plays a clip after those before it have ended, a loop at the end of its lap.</summary>
    public TrackEntry Queue(string clip, bool loop = false, int track = 0) =>
        Changing(track).Add(new(ClipNamed(clip), loop));

    /// <summary>Lets a track give way to those below.</summary>
    public void FadeOut(int track, float seconds) => Changing(track).Set(Nothing(seconds));

    /// <summary>Lets a track give way to those below once its clips have ended.</summary>
    public void QueueFadeOut(int track, float seconds) => Changing(track).Add(Nothing(seconds));

    /// <summary>Empties a track at once.</summary>
    public void Clear(int track = 0) => Changing(track).Clear();

    /// <summary>Moves every track on, as each frame does.</summary>
    public void Advance(float seconds)
    {
        if (seconds <= 0)
            return;

        for (var i = 0; i < Tracks.Count; i++)
            Tracks[i]?.Advance(seconds);

        m_isPosed = false;
        if (Solver.HasMemory)
            TakePose(seconds);
    }

    public void Check(CheckReport report)
    {
        if (m_clip != "")
            Data.RequireClip(report, m_clip);
        foreach (var skin in m_skins)
            Data.RequireSkin(report, skin);
    }

    protected override void OnPose() => Advance(Time.DeltaFor(Unscaled) * TimeScale);

    static TrackEntry Nothing(float mix) => new(SkeletonClip.Empty, loop: false) { Mix = mix };

    SkeletonClip ClipNamed(string clip) =>
        Data.Clips.GetValueOrDefault(clip) ?? throw new ArgumentException(Data.Unknown("clip", clip, Data.Clips.Keys));

    SkeletonTrack Changing(int track)
    {
        while (Tracks.Count <= track)
            Tracks.Add(null);

        m_isPosed = false;
        return Tracks[track] ??= new(this, track);
    }
}
