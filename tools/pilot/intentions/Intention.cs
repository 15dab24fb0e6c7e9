namespace Quib.Pilot;

/// <summary>One thing that the pilot means to do next, steered afresh each frame from what it sees.</summary>
public abstract class Intention
{
    /// <summary>How close to an aim counts as there, in units.</summary>
    protected const float Near = 0.4f;

    /// <summary>How long it may take before the pilot gives up on it.</summary>
    public virtual float Patience => 15;

    /// <summary>Acts for one frame, given the seconds since it began; true when it is done.</summary>
    public abstract bool Fly(Sight sight, Hands hands, float since);

    /// <summary>The side toward an x: -1, 0 or 1.</summary>
    protected static int Toward(Sight sight, float x, float near = Near) =>
        MathF.Abs(x - sight.Feet.X) <= near ? 0 : MathF.Sign(x - sight.Feet.X);

    /// <summary>Runs toward an x, and hops from the ground over what is in the way; a taller thing needs a jump.</summary>
    protected static void RunTo(Sight sight, Hands hands, float x)
    {
        var side = Toward(sight, x);
        hands.Steer(side);
        if (sight.IsGrounded && sight.IsBlocked(side))
            hands.Tap(Key.Space);
    }
}
