using System.Globalization;

namespace Quib.Game;

/// <summary>One named value of a reported event: a whole number, a text or a real number.</summary>
public readonly record struct EventParameter
{
    EventParameter(string name, object value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A <see cref="long"/>, a <see cref="string"/> or a <see cref="double"/>.</summary>
    public object Value { get; }

    /// <summary>The value as the attribution service takes it.</summary>
    public string Text => Convert.ToString(Value, CultureInfo.InvariantCulture)!;

    public static EventParameter Whole(string name, long value) => new(name, value);

    public static EventParameter Of(string name, string value) => new(name, value);

    public static EventParameter Real(string name, double value) => new(name, value);
}
