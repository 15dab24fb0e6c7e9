namespace Quib.Engine;

/// <summary>Reads assets from a content source on demand and keeps them. It needs no running stage.</summary>
sealed class AssetStore(IContentSource source, ContentSchema schema)
{
    /// <summary>Ends the name of a template that is only extended, and so may be incomplete.</summary>
    const string BaseEnding = "-base";

    readonly HashSet<string> m_files = [.. source.Files];
    readonly Dictionary<string, ContentNode> m_contents = [];
    readonly Dictionary<string, Asset> m_assets = [];
    readonly OrderedDictionary<ICheckable, SourcePlace> m_unchecked = new(ReferenceEqualityComparer.Instance);
    readonly List<string> m_loading = [];
    bool m_readingBase;

    public ContentSchema Schema => schema;
    public IReadOnlyCollection<string> Files => m_files;

    /// <summary>The mistakes of the load in progress.</summary>
    public List<Problem> Problems { get; } = [];

    /// <summary>An asset and all it refers to, checked; or null, and the reasons.</summary>
    /// <param name="type">The class that is wanted.</param>
    /// <param name="key">From the root of the content.</param>
    /// <param name="content">The file's nodes, when they come from somewhere other than the source.</param>
    public (Asset? Asset, List<Problem> Problems) Load(Type type, string key, ContentNode? content = null) =>
        Checked(() =>
            content is null
                ? Resolve(type, new TextNode(new("", 0), key))
                : AssetIn($"{key}.{schema.KindOf(type).Kind}", content)
        );

    public List<Problem> CheckFile(string file) => Checked(() => AssetIn(file)).Problems;

    /// <summary>Forgets an asset, so that the next load reads it anew.</summary>
    public void Unload(Type type, string key) => Forget($"{key}.{schema.KindOf(type).Kind}");

    /// <summary>Forgets a file and the asset read from it, whatever its kind.</summary>
    public void Forget(string file)
    {
        m_assets.Remove(file);
        m_contents.Remove(file);
    }

    /// <summary>The nodes of any file of the source.</summary>
    /// <exception cref="ContentException">They cannot be read.</exception>
    public ContentNode Read(string file) => ContentOf(file);

    public string Locate(string file) => source.Locate(file);

    /// <summary>The asset that a key names, looked for beside the file it stands in and then from the root.</summary>
    public Asset Resolve(Type type, ContentNode key)
    {
        var (file, member) = Find(type, key);
        var asset = AssetIn(file);
        if (member is not null)
            asset = key.Choose($"{type.Name} of {asset.Key}", member, ((IAssetSet)asset).Members.ToDictionary());
        return type.IsInstanceOfType(asset) ? asset : throw key.Mistake($"\"{asset.Key}\" is not a {type.Name}");
    }

    /// <summary>The key as the root knows it, without loading anything.</summary>
    public string FullKey(Type type, ContentNode key) =>
        Find(type, key) is var (file, member) && member is null ? KeyOf(file) : $"{KeyOf(file)}.{member}";

    public ContentNode TemplateContent(ContentNode key) => ContentOf(Find(typeof(Template), key).File);

    public void CheckLater(object? value, SourcePlace place)
    {
        if (value is ICheckable checkable && !m_readingBase)
            m_unchecked.TryAdd(checkable, place);
    }

    /// <summary>Notes a field that was not given, unless the template leaves it to those who extend it.</summary>
    public void ReportMissing(Problem problem)
    {
        if (!m_readingBase)
            Problems.Add(problem);
    }

    static string KeyOf(string file) => file[..file.LastIndexOf('.')];

    (Asset? Asset, List<Problem> Problems) Checked(Func<Asset> load)
    {
        Asset? asset = null;
        try
        {
            new ContentReader(this).Try(() => asset = load());

            // Rules of their own take for granted that every field was read.
            if (Problems.Count == 0)
                foreach (var (value, place) in m_unchecked)
                    value.Check(new(place, Problems));
        }
        catch (Exception failure)
        {
            // Content can trip a setter or a rule that did not foresee it; the store must stay fit for the next load.
            Problems.Add(new(new(m_loading.FirstOrDefault(""), 1), failure.GetBaseException().ToString()));
        }

        List<Problem> problems = [.. Problems.Distinct()];
        if (problems.Count > 0)
            m_loading.ForEach(file => m_assets.Remove(file));
        m_loading.Clear();
        m_unchecked.Clear();
        Problems.Clear();
        return (problems.Count == 0 ? asset : null, problems);
    }

    (string File, string? Member) Find(Type type, ContentNode key)
    {
        if (FileOf(type, key.AsText(), key.Place.File) is { } found)
            return found;

        var ending = $".{schema.KindOf(type).Kind}";
        var keys = m_files.Where(file => file.EndsWith(ending, StringComparison.Ordinal)).Select(KeyOf);
        throw key.Mistake(Choices.Unknown(type.Name, key.AsText(), keys.Order(StringComparer.Ordinal)));
    }

    /// <summary>The file that holds a key's asset, and its member if it is one of a set; null when there is none.</summary>
    (string File, string? Member)? FileOf(Type type, string key, string besideFile)
    {
        var (kind, isSet) = schema.KindOf(type);
        string? member = null;
        if (isSet)
            (key, member) = key.Split('.', 2) is [var set, var name] ? (set, name) : (key, key.Split('/')[^1]);

        var beside = $"{besideFile[..(besideFile.LastIndexOf('/') + 1)]}{key}.{kind}";
        var file = m_files.Contains(beside) ? beside : $"{key}.{kind}";
        return m_files.Contains(file) ? (file, member) : null;
    }

    ContentNode ContentOf(string file)
    {
        if (m_contents.TryGetValue(file, out var known))
            return known;

        try
        {
            using var stream = source.Open(file);
            return m_contents[file] = ContentNode.Read(stream);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new ContentException(new(file, 1), failure.Message);
        }
    }

    Asset AssetIn(string file, ContentNode? content = null)
    {
        if (m_assets.TryGetValue(file, out var known))
            return known;

        content ??= ContentOf(file);
        var (outer, key) = (m_readingBase, KeyOf(file));
        m_readingBase = key.EndsWith(BaseEnding, StringComparison.Ordinal);
        try
        {
            var asset = Read(file, content);
            foreach (var (name, member) in (asset as IAssetSet)?.Members ?? [])
                member.Key = $"{key}.{name}";
            return asset;
        }
        finally
        {
            m_readingBase = outer;
        }
    }

    Asset Read(string file, ContentNode content)
    {
        var kind = file[(file.LastIndexOf('.') + 1)..];
        var type = schema.TypeOfFile(kind, content);
        var fields = kind == ContentSchema.GeneralKind ? content.AsMap().Without("type") : content;
        var reader = new ContentReader(this);
        if (ContentReader.OwnReaderOf(type) is not null)
            return Keep((Asset)reader.ReadRecord(type, fields));

        // Kept before it is filled, since assets may refer to each other in a ring.
        var asset = Keep((Asset)Activator.CreateInstance(type, nonPublic: true)!);
        if (asset is Template template)
            new TemplateBuilder(this).Build(template, fields);
        else
            reader.Fill(asset, fields);
        return asset;

        Asset Keep(Asset made)
        {
            made.Key = KeyOf(file);
            m_loading.Add(file);
            return m_assets[file] = made;
        }
    }
}
