namespace Quib.Engine;

/// <summary>Looks up names that content gives, and says what was expected when one is unknown.</summary>
public static class Choices
{
    const int MostListed = 12;

    public static T Choose<T>(this ContentNode at, string what, string name, IReadOnlyDictionary<string, T> known) =>
        known.TryGetValue(name, out var found) ? found : throw at.Mistake(Unknown(what, name, known.Keys));

    /// <summary>The complaint about an unknown name, listing the known ones that are most like it.</summary>
    public static string Unknown(string what, string name, IEnumerable<string> known)
    {
        var alike = known.OrderByDescending(other => Likeness(name, other)).Take(MostListed + 1).ToList();
        var listed = string.Join(", ", alike.Take(MostListed)) + (alike.Count > MostListed ? ", ..." : "");
        return $"unknown {what} \"{name}\"; " + (alike.Count == 0 ? "there is none" : $"expected one of: {listed}");
    }

    /// <summary>The share of neighbouring letters that two names have in common.</summary>
    static float Likeness(string a, string b) =>
        a.Zip(a.Skip(1)).Intersect(b.Zip(b.Skip(1))).Count() / (a.Length + b.Length + 1f);
}
