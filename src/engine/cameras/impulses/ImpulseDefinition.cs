namespace Quib.Engine;

/// <summary>A kind of camera shake. Its times are real seconds, so it plays through slow motion and hit-stop.</summary>
public sealed class ImpulseDefinition
{
    [Authored]
    public ImpulseShape Shape { get; set; }

    [Authored]
    public float Duration { get; set; } = 0.2f;

    [Authored]
    public float AttackTime { get; set; } = 0.05f;

    [Authored]
    public float SustainTime { get; set; } = 0.15f;

    [Authored]
    public float DecayTime { get; set; } = 0.2f;

    /// <summary>Shakes the camera by up to this many units on each axis.</summary>
    public void Raise(Vector2 velocity)
    {
        var (rise, hold, fall) = Shape switch
        {
            ImpulseShape.Explosion => (0, 0, Duration),
            ImpulseShape.Rumble => (Duration / 4, Duration / 4, Duration / 2),
            _ => (AttackTime, SustainTime, DecayTime),
        };
        var frequency = Shape == ImpulseShape.Explosion ? 13 : 17;
        Stage.Current.Cameras.Impulses.Add(new(velocity, frequency, Time.Frame, rise, hold, fall));
    }
}
