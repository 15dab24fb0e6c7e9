/*
 * Reads recipes one by one, giving each those already read, so "like" finds only a good recipe
 * above it. A mistake drops its own recipe and the others are kept.
 */
namespace Quib.Baker;

/// <summary>A file of recipes.</summary>
static class Bank
{
    /// <summary>The recipes that have no mistake, by name.</summary>
    public static Dictionary<string, Recipe> Read(MapNode root, List<Problem> problems)
    {
        Dictionary<string, Recipe> recipes = [];
        foreach (var (name, node) in root.Entries)
        {
            // The name becomes part of a WAV file's name.
            if (name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
                problems.Collect(() => recipes[name] = Recipe.Read(node, recipes));
            else
                problems.Add(new(node.Place, $"\"{name}\" may hold only letters, digits, - and _"));
        }
        return recipes;
    }
}
