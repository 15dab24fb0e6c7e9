namespace Quib.Engine;

/// <summary>Finds the mistakes in content by loading all of it as the game would.</summary>
public static class ContentCheck
{
    public static List<Problem> Run(IContentSource source, ContentSchema schema)
    {
        var store = new AssetStore(source, schema);
        return
        [
            .. store
                .Files.Where(file => schema.Kinds.Contains(Path.GetExtension(file).TrimStart('.')))
                .SelectMany(store.CheckFile)
                .Distinct()
                .OrderBy(problem => problem.Place.File, StringComparer.Ordinal)
                .ThenBy(problem => problem.Place.Line),
        ];
    }
}
