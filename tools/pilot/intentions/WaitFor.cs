namespace Quib.Pilot;

/// <summary>Stands still for a while, or, without a time, until the run ends.</summary>
public sealed class WaitFor(float? seconds) : Intention
{
    public override float Patience => seconds + 1 ?? 30;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        hands.Steer(0);
        return seconds is { } time && since >= time;
    }

    public override string ToString() => seconds is { } time ? $"wait for {time} s" : "wait for the end";
}
