namespace Quib.Engine;

/// <summary>Ways from one value to another besides the straight one.</summary>
static class Blends
{
    /// <summary>A parabola whose middle lies a height above the straight line.</summary>
    public static Func<Vector2, Vector2, float, Vector2> Arc(float height) =>
        (from, to, t) =>
        {
            float share = Maths.Repeat(t, 1);
            return Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * share * (1 - share));
        };
}
