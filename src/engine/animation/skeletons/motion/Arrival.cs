namespace Quib.Engine;

/// <summary>The way to a key: along a smooth curve unless an ease is given, or in one jump when its time comes.</summary>
readonly record struct Arrival(Ease? Ease, bool Snaps = false)
{
    public static readonly Arrival Snap = new(null, Snaps: true);

    public static Arrival Read(ContentNode node) =>
        node.AsText() switch
        {
            "smooth" => default,
            "snap" => Snap,
            _ => new(node.AsEnum<Ease>()),
        };
}
