namespace Quib.Engine;

/// <summary>A running shake: a swing, at so many a second, whose strength rises, holds and falls.</summary>
readonly record struct Impulse(Vector2 Amplitude, float Frequency, int StartFrame, float Rise, float Hold, float Fall)
{
    // The axes swing at different rates, so that the camera does not slide along one line.
    static readonly Vector2 s_rates = new(0.73f, 1);

    public bool IsOver => Age >= Rise + Hold + Fall;

    public Vector2 Displacement => Amplitude * Strength * Vector2.Cos(s_rates * (MathF.Tau * Frequency * Age));

    float Age => (Time.Frame - StartFrame) * Time.Step;

    float Strength =>
        Age < Rise ? Age / Rise
        : Age <= Rise + Hold ? 1
        : 1 - (Age - Rise - Hold) / Fall;
}
