namespace Quib.Engine;

/// <summary>What <see cref="MathF"/> and <see cref="Vector2"/> lack. Angles are degrees, counter-clockwise.</summary>
public static class Maths
{
    /// <summary>Equal but for rounding.</summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>-1 below zero, else 1.</summary>
    public static int Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float ShortestTurn(float from, float to) => Repeat(to - from + 180, 360) - 180;

    /// <summary>A critically damped step toward a goal, which neither overshoots it nor stops short.</summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 goal, ref Vector2 velocity, float smoothTime, float delta)
    {
        smoothTime = MathF.Max(smoothTime, 1e-4f);
        var omega = 2 / smoothTime;
        var x = omega * delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - goal;
        var temp = (velocity + omega * change) * delta;
        velocity = (velocity - omega * temp) * decay;
        var next = goal + (change + temp) * decay;
        // Past the goal in a step: stop on it.
        if (Vector2.Dot(goal - current, next - goal) > 0)
        {
            velocity = Vector2.Zero;
            return goal;
        }
        return next;
    }

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    extension(Vector2 vector)
    {
        /// <summary>The angle from the x axis, in (-180, 180].</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

        public Vector2 Rotated(float degrees)
        {
            var turn = Direction(degrees);
            return new(vector.X * turn.X - vector.Y * turn.Y, vector.X * turn.Y + vector.Y * turn.X);
        }
    }
}
