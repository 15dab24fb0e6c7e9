using System.CommandLine.Parsing;
using System.Globalization;

namespace Quib.Workbench;

/// <summary>An option of two numbers, such as 1280x720 or 4,-2.5.</summary>
sealed class PairOption : Option<Vector2?>
{
    /// <param name="name">With its dashes.</param>
    /// <param name="form">Two letters with the separator between them: "WxH".</param>
    /// <param name="least">The smallest number allowed.</param>
    public PairOption(string name, string form, float least = float.MinValue)
        : base(name)
    {
        HelpName = form;
        CustomParser = result => Parse(result, form, least);
    }

    Vector2? Parse(ArgumentResult result, string form, float least)
    {
        var text = result.Tokens[0].Value;
        if (text.Split(form[1]) is [var first, var second] && Number(first) is { } x && Number(second) is { } y)
            return new(x, y);

        result.AddError($"{Name} takes {form}, not \"{text}\".");
        return null;

        float? Number(string digits) =>
            float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            && number >= least
                ? number
                : null;
    }
}
