namespace Quib.Pilot;

/// <summary>Runs to an x, hopping over what blocks the way, and is done standing there.</summary>
public sealed class GoTo(float x) : Intention
{
    public override bool Fly(Sight sight, Hands hands, float since)
    {
        RunTo(sight, hands, x);
        return sight.IsGrounded && Toward(sight, x) == 0;
    }

    public override string ToString() => $"go to {x}";
}
