using System.Globalization;

namespace Quib.Workbench;

/// <summary>One measured figure under its key, and the most that it may be.</summary>
sealed record Figure(string Key, string What, double Value, double Target)
{
    public bool Holds => Value <= Target;

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Key, -16} {Value, 10:0.####} {(Holds ? "<=" : "> "), 3} {Target, -8} {What}"
        );
}
