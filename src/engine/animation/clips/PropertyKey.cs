namespace Quib.Engine;

/// <summary>A value at a time, written <c>[time, value]</c> or <c>[time, value, ease]</c>. The ease leads up to it.</summary>
/// <param name="Time">In seconds.</param>
/// <param name="Value">A flag, number, vector or colour, widened so that all blend alike.</param>
/// <param name="Kind">The type that the value was written as.</param>
/// <param name="Ease">The way here from the key before.</param>
readonly record struct PropertyKey(float Time, Vector4 Value, Type Kind, Ease Ease) : IReadable<PropertyKey>
{
    public static PropertyKey Read(ContentNode node, ContentReader reader)
    {
        if (node.AsList() is not { Count: 2 or 3 } items)
            throw node.Mistake("expected [time, value] or [time, value, ease]");

        var (value, kind) = items[1] switch
        {
            ListNode pair => (reader.Read<Vector2>(pair).AsVector4(), typeof(Vector2)),
            TextNode text when bool.TryParse(text.Text, out bool on) => (new Vector4(on ? 1 : 0), typeof(bool)),
            TextNode text when Color.TryParse(text.Text, out var c) => (new Vector4(c.R, c.G, c.B, c.A), typeof(Color)),
            var number => (new Vector4(reader.Read<float>(number)), typeof(float)),
        };
        return new(
            reader.Read<float>(items[0]),
            value,
            kind,
            items.Count == 3 ? reader.Read<Ease>(items[2]) : Ease.Linear
        );
    }

    /// <summary>A number also serves for both axes of a vector.</summary>
    public bool Suits(Type type) => Kind == type || (Kind == typeof(float) && type == typeof(Vector2));
}
