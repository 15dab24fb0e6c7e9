namespace Quib.Engine;

/// <summary>One channel's course through a clip. Times are shares of the clip's length, so a curve fits any length.</summary>
sealed record ChannelCurve(int Channel, CurveKey[] Keys)
{
    public Sway[] Sways { get; init; } = [];

    /// <summary>How late it runs, wrapping round the clip.</summary>
    public float Delay { get; init; }

    public bool Backward { get; init; }

    public static ChannelCurve Constant(int channel, float value) => new(channel, [new(0, value)]);

    /// <summary>A curve whose last key leads on to its first.</summary>
    public static ChannelCurve Closed(int channel, CurveKey[] keys)
    {
        var laps = from lap in (int[])[-2, -1, 0, 1, 2] from key in keys select key with { Time = key.Time + lap };

        // Two keys on either side give the seam its slope.
        return new(channel, [.. laps.Skip(2 * keys.Length - 2).Take(keys.Length + 4)]);
    }

    public float At(float time)
    {
        if (Backward)
            time = 1 - time;
        if (Delay != 0)
            time = Maths.Repeat(time - Delay, 1);

        var value = Keyed(time);
        foreach (var sway in Sways)
            value += sway.At(time);
        return value;
    }

    float Keyed(float time)
    {
        const float Rounding = 1e-5f;

        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time + Rounding)
            next++;
        if (next == 0 || next == Keys.Length || Keys[next].Arrival.Snaps)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival.Ease is { } ease)
            return float.Lerp(from.Value, to.Value, ease.Apply(t));

        var swing = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + swing;
    }

    /// <summary>Level at an end, a peak or a hold, and never so steep that the curve would overshoot a key.</summary>
    float SlopeAt(int key)
    {
        if (key == 0 || key == Keys.Length - 1)
            return 0;

        var (before, after) = (SlopeTo(key), SlopeTo(key + 1));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    float SlopeTo(int key) =>
        Keys[key].Arrival.Snaps ? 0 : (Keys[key].Value - Keys[key - 1].Value) / (Keys[key].Time - Keys[key - 1].Time);
}
