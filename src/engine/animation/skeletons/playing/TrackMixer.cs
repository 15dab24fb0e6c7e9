namespace Quib.Engine;

/// <summary>Cross-fades a track from what it showed when its clip was replaced, however often that happens.</summary>
sealed class TrackMixer(SkeletonRig rig)
{
    readonly Sample[] m_from = new Sample[rig.Rest.Count];
    readonly Sample[] m_now = new Sample[rig.Rest.Count];

    /// <summary>Whether there is a pose to fade from.</summary>
    public bool HasFrozen { get; private set; }

    /// <summary>Keeps the present mixture as the start of the next fade.</summary>
    public void Freeze(TrackEntry entry, float share)
    {
        Mix(entry, share);
        m_now.CopyTo(m_from, 0);
        HasFrozen = true;
    }

    public void Forget()
    {
        Array.Clear(m_from);
        HasFrozen = false;
    }

    /// <summary>Lays the track over the channels as the tracks below left them.</summary>
    public void Apply(TrackEntry entry, float share, Span<float> channels)
    {
        Mix(entry, share);
        for (var i = 0; i < channels.Length; i++)
            if (m_now[i].Weight > 0)
                channels[i] = Blend(i, channels[i], m_now[i].Value, m_now[i].Weight);
    }

    void Mix(TrackEntry entry, float share)
    {
        for (var i = 0; i < m_now.Length; i++)
            m_now[i] = m_from[i] with
            {
                Weight = rig.Kinds[i] == ChannelKind.Step ? 0 : m_from[i].Weight * (1 - share),
            };

        foreach (var curve in entry.Clip.Curves)
        {
            var (channel, value) = (curve.Channel, curve.At(entry.Time / entry.Clip.Length));
            var weight = rig.Kinds[channel] == ChannelKind.Step ? 1 : m_now[channel].Weight + share;
            if (weight > 0)
                m_now[channel] = new(Blend(channel, m_now[channel].Value, value, share / weight), weight);
        }
    }

    float Blend(int channel, float from, float to, float share) =>
        rig.Kinds[channel] switch
        {
            ChannelKind.Step => to,
            ChannelKind.Angle => to + Maths.ShortestTurn(to, from) * (1 - share),
            _ => float.Lerp(from, to, share),
        };

    /// <summary>A channel's value, and how much it counts against the tracks below.</summary>
    readonly record struct Sample(float Value, float Weight);
}
