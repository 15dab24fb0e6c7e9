namespace Quib.Engine;

/// <summary>Finds the mistakes in content by loading all of it as the game would.</summary>
public static class ContentCheck
{
    /// <param name="source">All that may be referred to.</param>
    /// <param name="schema">The classes of the content.</param>
    /// <param name="files">Those to check, with all they refer to; all that the source has unless given.</param>
    public static List<Problem> Run(IContentSource source, ContentSchema schema, IEnumerable<string>? files = null)
    {
        var store = new AssetStore(source, schema);
        return
        [
            .. (files ?? store.Files)
                .Where(file => schema.Kinds.Contains(Path.GetExtension(file).TrimStart('.')))
                .SelectMany(store.CheckFile)
                .Distinct()
                .OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
                .ThenBy(problem => problem.Place.Line),
        ];
    }
}
