namespace Quib.Engine;

/// <summary>A number left to chance, written <c>[min, max]</c>, or as one number when it is not.</summary>
public readonly record struct Spread(float Min, float Max) : IReadable<Spread>
{
    public static implicit operator Spread(float value) => new(value, value);

    public static Spread Read(ContentNode node, ContentReader reader) =>
        node.AsOneOrMany() switch
        {
            [var only] => only.AsFloat(),
            [var min, var max] when min.AsFloat() <= max.AsFloat() => new Spread(min.AsFloat(), max.AsFloat()),
            _ => throw node.Mistake("expected a number or [min, max]"),
        };

    public float Roll(Dice dice) => dice.Range(Min, Max);
}
