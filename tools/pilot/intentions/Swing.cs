namespace Quib.Pilot;

/// <summary>Stands where he is and swings, as often as the sword allows, for a while: a fight with no footwork.</summary>
public sealed class Swing(float seconds) : Intention
{
    public override float Patience => seconds + 1;

    public override bool Fly(Sight sight, Hands hands, float since)
    {
        hands.Steer(0);
        hands.Tap(Key.S);
        return since >= seconds;
    }

    public override string ToString() => $"swing for {seconds} s";
}
