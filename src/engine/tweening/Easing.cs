namespace Quib.Engine;

/// <summary>The curves behind <see cref="Ease"/>. Each family is written once, as its In form, and mirrored.</summary>
public static class Easing
{
    /// <summary>Makes a Back curve overshoot by a tenth.</summary>
    const float Overshoot = 1.70158f;

    /// <summary>The share of the change made at a share of the time: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        if (ease == Ease.Linear)
            return t;

        // The enum lists every family as In, Out, InOut.
        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => float.Exp2(10 * (t - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
            Ease.InBounce => 1 - Drop(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(family)),
        };

    /// <summary>A fall and three rebounds, each half as long as the one before.</summary>
    static float Drop(float t)
    {
        float time = t * 2.75f;
        var (peak, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peak) * (time - peak);
    }
}
