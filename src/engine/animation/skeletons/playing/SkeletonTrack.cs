namespace Quib.Engine;

/// <summary>Plays one clip after another. Any callback may replace the clip, so none is taken to have left it alone.</summary>
sealed class SkeletonTrack(Skeleton skeleton, int number)
{
    readonly Queue<TrackEntry> m_queue = [];
    readonly TrackMixer m_mixer = new(skeleton.Data.Rig);

    /// <summary>Seconds since the current entry began.</summary>
    float m_age;

    public TrackEntry? Current { get; private set; }

    /// <summary>The lowest track's first clip has nothing to fade from; a higher one's fades in over those below.</summary>
    float MixShare =>
        m_age >= Current!.Mix || (number == 0 && !m_mixer.HasFrozen) ? 1 : Ease.OutSine.Apply(m_age / Current.Mix);

    public TrackEntry Set(TrackEntry entry)
    {
        m_queue.Clear();
        Begin(entry);
        return entry;
    }

    public TrackEntry Add(TrackEntry entry)
    {
        if (Current is null)
            Begin(entry);
        else
            m_queue.Enqueue(entry);
        return entry;
    }

    public void Clear()
    {
        m_queue.Clear();
        m_mixer.Forget();
        Current = null;
    }

    public void Apply(Span<float> channels)
    {
        if (Current is not null)
            m_mixer.Apply(Current, MixShare, channels);
    }

    public void Advance(float seconds)
    {
        while (Current is { } entry)
        {
            var isFadingOut = entry.Clip == SkeletonClip.Empty;
            var left = (isFadingOut ? entry.Mix : entry.Clip.Length) - entry.Time;
            var ends = left <= seconds + Playhead.Tolerance;
            var used = ends ? left : seconds;
            entry.Time = ends && !isFadingOut ? entry.Clip.Length : entry.Time + used;
            m_age += used;
            seconds = MathF.Max(seconds - used, 0);

            if (!RaiseEvents(entry) || !ends || !(isFadingOut || Complete(entry)))
                return;

            if (m_queue.TryDequeue(out var next))
                Begin(next);
            else if (isFadingOut)
                Clear();
            else if (entry.Loop)
                (entry.Time, entry.NextEvent) = (0, 0);
            else
            {
                m_age += seconds;
                return;
            }
        }
    }

    void Begin(TrackEntry entry)
    {
        // An entry that never ran was never seen, and leaves no trace in the fade.
        if (Current is not null && m_age > 0)
            m_mixer.Freeze(Current, MixShare);

        (Current, m_age) = (entry, 0);
        if (entry.Clip == SkeletonClip.Empty)
            return;

        skeleton.Guard(static entry => entry.RaiseStarted(), entry);
        skeleton.Started.Raise(entry);
    }

    /// <returns>Whether the entry is still playing.</returns>
    bool RaiseEvents(TrackEntry entry)
    {
        var events = entry.Clip.Events;
        while (
            Current == entry
            && entry.NextEvent < events.Count
            && events[entry.NextEvent].Time <= entry.Time + Playhead.Tolerance
        )
        {
            var name = events[entry.NextEvent++].Name;
            skeleton.Guard(static all => all.entry.RaiseEvent(all.name), (entry, name));
            skeleton.Event.Raise(entry, name);
        }

        return Current == entry;
    }

    /// <returns>Whether the entry is still playing.</returns>
    bool Complete(TrackEntry entry)
    {
        if (entry.IsComplete)
            return true;

        entry.IsComplete = !entry.Loop;
        skeleton.Guard(static entry => entry.RaiseCompleted(), entry);
        skeleton.Completed.Raise(entry);
        return Current == entry;
    }
}
