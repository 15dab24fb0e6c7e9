namespace Quib.Baker;

/// <summary>Bakes drawings and glyphs into sprite sheets and the atlas pages that they share. A job is one atlas.</summary>
sealed class DrawingStep : IBakeStep
{
    /// <summary>A scene shows one sub-folder of these at a time, so each has pages of its own.</summary>
    static readonly string[] s_splitFolders = ["scenery", "bosses", "levels"];

    /// <summary>
    /// Shown only at home, and with pages of their own, so that a level, which holds the rest of the interface, never
    /// reads them.
    /// </summary>
    const string HomeFolder = "ui/home/";

    public IEnumerable<string> Code => ["tools/baker/drawings", "tools/baker/lettering"];

    public bool Takes(string source) => source.EndsWith(".svg", StringComparison.Ordinal) || IsTypeface(source);

    public string JobOf(string source)
    {
        var key = BakeJob.KeyOf(source);
        if (key.StartsWith(HomeFolder, StringComparison.Ordinal))
            return HomeFolder.TrimEnd('/');

        var words = key.Split('/');
        return string.Join('/', words.Take(s_splitFolders.Contains(words[0]) ? 2 : 1));
    }

    public void Bake(BakeJob job)
    {
        var drawings = job
            .Sources.AsParallel()
            .AsOrdered()
            .Select(source => IsTypeface(source) ? CutGlyphs(job, source) : Cut(job, source))
            .ToList();
        Atlas atlas = new(job.Name, drawings);

        Parallel.ForEach(atlas.Pages, page => job.Write(page.Path, page.ToPng()));
        foreach (var (source, cutouts) in job.Sources.Zip(drawings))
            job.Write($"{BakeJob.KeyOf(source)}.sprites", Sheet(new(source, 1), cutouts, atlas));
    }

    /// <summary>What the catalogue reads as a <see cref="SpriteSheet"/>.</summary>
    static MapNode Sheet(SourcePlace place, List<Cutout> cutouts, Atlas atlas)
    {
        MapNode members = new(place);
        foreach (var cutout in cutouts)
        {
            var page = atlas.PageOf(cutout);
            var uv = page.UvOf(cutout);
            MapNode sprite = new(place)
            {
                ["page"] = new TextNode(place, page.Path),
                ["uvMin"] = Pair(uv.Min),
                ["uvMax"] = Pair(uv.Max),
                ["size"] = Pair(cutout.Size),
                ["pivot"] = Pair(cutout.Pivot),
                ["place"] = Pair(cutout.Place),
                ["borderMin"] = Pair(cutout.BorderMin),
                ["borderMax"] = Pair(cutout.BorderMax),
            };
            if (cutout.Patches.Length > 0)
                sprite["patches"] = new ListNode(place, [.. cutout.Patches.Select(Pair)]);
            members[cutout.Name] = sprite;
        }

        return new(place) { ["members"] = members };

        ListNode Pair(Vector2 pair) => new(place, [new TextNode(place, pair.X), new TextNode(place, pair.Y)]);
    }

    static bool IsTypeface(string source) => source.EndsWith(Typeface.Extension, StringComparison.Ordinal);

    static List<Cutout> CutGlyphs(BakeJob job, string source)
    {
        Typeface typeface = new(job.ReadNode(source));
        var glyphs = CutoutFile.Read(
            job.Cached(source + job.ReadText(source), () => CutoutFile.Write(typeface.Cut()))!
        );
        var key = BakeJob.KeyOf(source);
        job.Write($"{key}.font", typeface.Describe(key, glyphs));
        return glyphs;
    }

    /// <summary>Through the cache, so that one changed drawing does not have its neighbours drawn again.</summary>
    static List<Cutout> Cut(BakeJob job, string source)
    {
        var svg = job.ReadText(source);
        List<Cutout>? fresh = null;
        var kept = job.Cached(
            source + svg,
            () =>
            {
                Drawing drawing = new(source, svg);
                fresh = drawing.Cut();
                foreach (var problem in drawing.Problems)
                    job.Report(problem);
                return drawing.Problems.Count == 0 ? CutoutFile.Write(fresh) : null;
            }
        );
        return fresh ?? CutoutFile.Read(kept!);
    }
}
