/*
 * Builds a clip in layers, all kept in one table of curves by channel. Curves from a source clip
 * come first; the clip's own pose and then its keys replace them channel by channel. Sways are
 * added to whatever curve is there by then, and echoes copy the finished curves to other bones.
 * Keys are read before all this, because the length they help to settle is what turns seconds into
 * shares of the clip. An instance serves for one clip, as its fields are never reset.
 */
namespace Quib.Engine;

/// <summary>Turns one written clip into a curve for each channel that it changes.</summary>
sealed class ClipReader(SkeletonRig rig, PoseReader poses, ContentReader reader)
{
    static readonly string[] s_fields = ["from", "backward", "length", "loop", "mix", "pose", "keys", "sway", "echo"];

    readonly Dictionary<int, ChannelCurve> m_curves = [];
    readonly List<WrittenKey> m_keys = [];
    readonly List<ClipEvent> m_events = [];
    /// <summary>
    /// Stays empty without a "pose"; whole keys then fall back on the rig's rest values.
    /// </summary>
    PoseValues m_stance = [];
    float m_length;
    bool m_loops;

    public SkeletonClip Read(string name, ContentNode node, IReadOnlyDictionary<string, SkeletonClip> above, float mix)
    {
        var fields = reader.Fields(node, "clip", s_fields);
        var source = fields["from"]?.Naming("clip above this one", above);
        reader.Each(fields["keys"], ReadKey);

        // Keys are in ascending order, so the last is also the latest. Keys at 0, 0.4 and 0.8 with
        // no "length" and no source make a clip of 0.8 seconds.
        var lastKey = m_keys.Count > 0 ? m_keys[^1].Time : 0;
        m_length = fields["length"]?.AsFloat() ?? source?.Length ?? lastKey;
        m_loops = fields["loop"]?.AsBool() ?? source?.IsLoop ?? false;
        // Times are divided by the length, so it can't be 0, and a key beyond it would have a
        // share above 1.
        if (m_length <= 0 || m_length < lastKey)
            throw node.Mistake($"clip \"{name}\" needs a \"length\" above 0 that takes in all its keys");

        if (source is not null)
            Inherit(source, fields["backward"]?.AsBool() ?? false);
        if (fields["pose"] is { } stance)
            reader.Try(() => m_stance = poses.Read(stance));
        // Replaces an inherited curve entirely, its sways and delay included.
        foreach (var (channel, (value, _)) in m_stance)
            m_curves[channel] = ChannelCurve.Constant(channel, value);
        foreach (var channel in m_keys.SelectMany(key => key.Values.Keys).Distinct())
            m_curves[channel] = CurveThroughKeys(channel);
        // Has to follow the keys, whose new curves would otherwise wipe out the sways.
        foreach (var sway in fields["sway"]?.AsOneOrMany() ?? [])
            reader.Try(() => ReadSway(sway.AsMap()));
        reader.Each(fields["echo"], ReadEcho);

        return new()
        {
            Name = name,
            Length = m_length,
            IsLoop = m_loops,
            Mix = fields["mix"]?.AsFloat() ?? source?.Mix ?? mix,
            Events = [.. m_events.OrderBy(moment => moment.Time)],
            Curves = [.. m_curves.Values],
        };
    }

    void ReadKey(string when, ContentNode node)
    {
        var time = new TextNode(node.Place, when).AsFloat();
        // Equal times are refused too, since a curve divides by the time between neighbouring
        // keys.
        if (time < 0 || (m_keys.Count > 0 && time <= m_keys[^1].Time))
            throw node.Mistake("keys go in order of time, from 0");

        // Anything but a map is short for a map with only a "pose", which also makes the key
        // whole.
        var key = node as MapNode ?? new(node.Place) { ["pose"] = node };
        var arrival = key["ease"] is { } ease ? Arrival.Read(ease) : default;
        m_keys.Add(new(time, poses.Read(key.Without("ease", "event")), arrival, IsWhole: key["pose"] is not null));
        foreach (var name in key["event"]?.AsOneOrMany() ?? [])
            m_events.Add(new(time, name.AsText()));
    }

    void Inherit(SkeletonClip source, bool backward)
    {
        // Reversing a backward curve makes it run forward again. Key times are shares, so they
        // need no scaling to the new length.
        foreach (var curve in source.Curves)
            m_curves[curve.Channel] = curve with { Backward = curve.Backward != backward };
        // Events are in seconds and do need scaling: one at 0.5 of a 2-second source, played
        // backward in 1 second, lands at 0.75.
        foreach (var (time, name) in source.Events)
            m_events.Add(new((backward ? source.Length - time : time) / source.Length * m_length, name));
    }

    ChannelCurve CurveThroughKeys(int channel)
    {
        // What a whole key gives a channel it doesn't mention: the clip's own pose if that sets
        // it, else the rest value.
        var usual = m_stance.GetValueOrDefault(channel, (rig.Rest[channel], null));
        var steps = rig.Kinds[channel] == ChannelKind.Step;
        CurveKey[] keys =
        [
            .. from key in m_keys
            where key.IsWhole || key.Values.ContainsKey(channel)
            let given = key.Values.GetValueOrDefault(channel, usual)
            select new CurveKey(key.Time / m_length, given.Value, steps ? Arrival.Snap : given.Arrival ?? key.Arrival),
        ];

        // A loop with a key at the very end already states its last value, so only one that stops
        // short is closed over the seam.
        if (m_loops && keys[^1].Time < 1)
            return ChannelCurve.Closed(channel, keys);
        // Without a key at 0 the curve sets out from the usual value.
        return new(channel, keys[0].Time > 0 ? [new(0, usual.Value), .. keys] : keys);
    }

    void ReadSway(MapNode sway)
    {
        var cycles = sway["cycles"]?.AsFloat() ?? 1;
        var (phase, lag) = (sway["phase"]?.AsFloat() ?? 0, sway["lag"]?.AsFloat() ?? 0);
        var amplitudes = sway.Without("of", "cycles", "phase", "lag");
        // Lag adds up along the targets: with a phase of 0 and a lag of 0.1, the third starts at
        // 0.2.
        foreach (var (index, target) in sway.Needed("of").AsOneOrMany().Index())
        foreach (var (channel, (amplitude, _)) in poses.ReadChange(target.AsText(), amplitudes))
        {
            if (rig.Kinds[channel] == ChannelKind.Step)
                throw sway.Mistake("only what changes by degrees can sway");

            // A channel that nothing has set yet sways about its rest value.
            var curve = m_curves.GetValueOrDefault(channel) ?? ChannelCurve.Constant(channel, rig.Rest[channel]);
            m_curves[channel] = curve with { Sways = [.. curve.Sways, new(amplitude, cycles, phase + index * lag)] };
        }
    }

    void ReadEcho(string name, ContentNode node)
    {
        var fields = node is TextNode ? new(node.Place) { ["of"] = node } : reader.Fields(node, "echo", "of", "delay");
        var (follower, leader) = (node.Choose("bone", name, rig.Bones), fields.Needed("of").Naming("bone", rig.Bones));
        // A share of the clip, not seconds: 0.25 in a 2-second clip is half a second late.
        var delay = fields["delay"]?.AsFloat() ?? 0.5f;
        // Relies on the order of the enum's members. Delays add up, so an echo of an earlier echo
        // comes later still; channels without a curve on the leader leave the follower's alone.
        for (var channel = BoneChannel.Rotation; channel <= BoneChannel.ScaleY; channel++)
            if (m_curves.TryGetValue(leader[channel], out var curve))
                m_curves[follower[channel]] = curve with { Channel = follower[channel], Delay = curve.Delay + delay };
    }

    /// <summary>A key that names a pose is whole: it sets every keyed channel, not only those that it mentions.</summary>
    sealed record WrittenKey(float Time, PoseValues Values, Arrival Arrival, bool IsWhole);
}
