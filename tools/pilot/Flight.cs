namespace Quib.Pilot;

/// <summary>How a level went for the pilot, and why it was lost if it was.</summary>
public sealed record Flight(
    string Level,
    bool Won,
    int Stars,
    int MaxStars,
    int Coins,
    int Deaths,
    float Seconds,
    string Trouble = ""
)
{
    /// <summary>Why a level that no route could win was lost, though its route was followed to the end.</summary>
    public const string NoGoal = "the route is done, and the level has no goal";

    /// <summary>Won with every star.</summary>
    public bool IsClean => Won && Stars == MaxStars;

    /// <summary>A yard to try moves in, with no goal to win, whose route was followed to the end.</summary>
    public bool IsYard => Trouble == NoGoal;

    public override string ToString() =>
        $"{Level}: {(Won ? "won" : IsYard ? "followed" : "lost")}, {Stars}/{MaxStars} stars, {Coins} coins, {Deaths} deaths, {Seconds:0.0} s"
        + (Trouble.Length > 0 ? $" ({Trouble})" : "");
}
