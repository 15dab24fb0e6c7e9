using System.Globalization;
using System.Text.Json;

namespace Quib.Engine;

/// <summary>Reads the values that need nothing but their node. Each throws a <see cref="ContentException"/>.</summary>
public static class PlainValues
{
    public static float AsFloat(this ContentNode node) =>
        float.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw node.Expected("a number");

    public static int AsInt(this ContentNode node) =>
        int.TryParse(node.AsText(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw node.Expected("a whole number");

    public static bool AsBool(this ContentNode node) =>
        bool.TryParse(node.AsText(), out var truth) ? truth : throw node.Expected("true or false");

    /// <summary>[x, y], or one number for both.</summary>
    public static Vector2 AsVector(this ContentNode node) =>
        node switch
        {
            TextNode => new(node.AsFloat()),
            ListNode { Items: [var x, var y] } => new(x.AsFloat(), y.AsFloat()),
            _ => throw node.Mistake("expected [x, y]"),
        };

    public static Color AsColor(this ContentNode node) =>
        Color.TryParse(node.AsText(), out var color) ? color : throw node.Expected("\"#rrggbb\" or \"#rrggbbaa\"");

    public static T AsEnum<T>(this ContentNode node)
        where T : struct, Enum => (T)node.AsEnum(typeof(T));

    /// <summary>A member's name, in any case and with or without hyphens; for flags, a list of them.</summary>
    internal static object AsEnum(this ContentNode node, Type type)
    {
        if (node is ListNode flags)
            return Enum.ToObject(
                type,
                flags.Items.Aggregate(0L, (all, flag) => all | Convert.ToInt64(flag.AsEnum(type), null))
            );

        var names = Enum.GetNames(type);
        var wanted = node.AsText().Replace("-", "");
        return Array.Find(names, name => name.Equals(wanted, StringComparison.OrdinalIgnoreCase)) is { } found
            ? Enum.Parse(type, found)
            : throw node.Mistake(
                Choices.Unknown(type.Name, node.AsText(), names.Select(JsonNamingPolicy.KebabCaseLower.ConvertName))
            );
    }

    /// <summary>A list's items; anything else counts as a list of one.</summary>
    public static IReadOnlyList<ContentNode> AsOneOrMany(this ContentNode node) => (node as ListNode)?.Items ?? [node];

    static ContentException Expected(this ContentNode node, string what) =>
        node.Mistake($"expected {what}, not \"{node.AsText()}\"");
}
