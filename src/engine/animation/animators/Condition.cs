/*
 * Turns the text of a condition into a name, a comparison and a number, so that flags and numbers
 * are tested alike.
 */
namespace Quib.Engine;

/// <summary>A test of one parameter, written <c>IsGround</c>, <c>not IsGround</c> or <c>SpeedX &gt; 0.1</c>.</summary>
readonly record struct Condition(string Parameter, string Comparison, float Value) : IReadable<Condition>
{
    /// <summary>
    /// Spaces separate the parts, so "SpeedX&gt;0.1" would be taken as one name. "IsGround" becomes
    /// != 0 and "not IsGround" becomes = 0, which holds while the value is 0.
    /// </summary>
    public static Condition Read(ContentNode node, ContentReader reader) =>
        node.AsText().Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var name] => new(name, "!=", 0),
            ["not", var name] => new(name, "=", 0),
            [var name, ("<" or "<=" or "=" or "!=" or ">=" or ">") and var comparison, var number] => new(
                name,
                comparison,
                reader.Read<float>(new TextNode(node.Place, number))
            ),
            _ => throw node.Mistake("expected \"Name\", \"not Name\" or a comparison such as \"Name > 1\""),
        };

    /// <summary>
    /// The last arm serves "!=".
    /// </summary>
    public bool HoldsFor(float actual) =>
        Comparison switch
        {
            "<" => actual < Value,
            "<=" => actual <= Value,
            "=" => actual == Value,
            ">=" => actual >= Value,
            ">" => actual > Value,
            _ => actual != Value,
        };
}
