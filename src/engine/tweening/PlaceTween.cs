namespace Quib.Engine;

/// <summary>Tweens of a place, whose axes a newer tween can take over one at a time.</summary>
static class PlaceTween
{
    public static ValueTween<Vector2> To(
        TweenTarget target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float seconds,
        Func<Vector2, Vector2, float, Vector2> blend
    ) => new(target, get, set, to, seconds, blend) { Writes = Channels.Place, KeepTaken = Takeover.Keep };

    /// <summary>One hop, peaking a height above the straight line to a place.</summary>
    public static Tween Jump(
        TweenTarget target,
        Func<Vector2> get,
        Action<Vector2> set,
        Vector2 to,
        float height,
        float seconds
    ) => To(target, get, set, to, seconds, Arc(height)).Ease(Ease.Linear);

    /// <summary>A parabola whose middle lies a height above the straight line.</summary>
    static Func<Vector2, Vector2, float, Vector2> Arc(float height) =>
        (from, to, t) =>
        {
            float share = Maths.Repeat(t, 1);
            return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * share * (1 - share));
        };
}
