/*
 * Builds a skeleton from its file, and lets other code check that the names it relies on exist.
 * Read goes in order of need: the rig first, then polygons and poses, which draw on it, and the
 * clips last, since they use both rig and poses. The Require methods add a line to the report for
 * a missing name rather than throw.
 */
namespace Quib.Engine;

/// <summary>A jointed figure: its bones, slots, skins and clips.</summary>
[AssetFile("skeleton")]
public sealed class SkeletonData : Asset, IReadable<SkeletonData>
{
    /// <summary>Seconds of a cross-fade, unless the file or the clip says otherwise.</summary>
    const float UsualMix = 0.1f;

    static readonly string[] s_fields = ["drawing", "skins", "bones", "slots", "polygons", "mix", "poses", "clips"];

    /// <summary>
    /// Keeps the order of reading, so a report lists the known clips as the file does.
    /// </summary>
    readonly OrderedDictionary<string, SkeletonClip> m_clips = [];
    readonly Dictionary<string, Vector2[]> m_polygons = [];

    SkeletonData(SkeletonRig rig) => Rig = rig;

    public IReadOnlyDictionary<string, SkeletonClip> Clips => m_clips;
    public IReadOnlyCollection<string> Skins => Rig.Skins.Keys;

    /// <summary>Outlines by the name of the bone they belong to, in that bone's own space.</summary>
    public IReadOnlyDictionary<string, Vector2[]> Polygons => m_polygons;

    internal SkeletonRig Rig { get; }

    public static SkeletonData Read(ContentNode node, ContentReader reader)
    {
        var file = reader.Fields(node, "skeleton", s_fields);
        var rig = new RigReader(reader).Read(file);
        SkeletonData data = new(rig);
        reader.Each(file["polygons"], data.ReadPolygon);

        PoseReader poses = new(rig, reader);
        reader.Each(file["poses"], poses.Define);

        var mix = file["mix"]?.AsFloat() ?? UsualMix;
        // A ClipReader gathers state for a single clip, so each clip gets a new one. A clip is
        // stored only after it has been read, so its "from" can name those before it but not
        // itself.
        reader.Each(
            file["clips"],
            (name, clip) => data.m_clips[name] = new ClipReader(rig, poses, reader).Read(name, clip, data.Clips, mix)
        );
        return data;
    }

    /// <summary>Reports a clip that is missing, or that lacks one of the events its player waits for.</summary>
    public void RequireClip(CheckReport report, string clip, params string[] events)
    {
        // Stops here for a missing clip, since looking up its events below would throw.
        if (!Require(report, "clip", clip, m_clips.Keys))
            return;

        foreach (var name in events)
            Require(report, $"\"{clip}\" event", name, m_clips[clip].Events.Select(moment => moment.Name));
    }

    public void RequireSkin(CheckReport report, string skin) => Require(report, "skin", skin, Skins);

    public void RequireBone(CheckReport report, string bone) => Require(report, "bone", bone, Rig.Bones.Keys);

    internal string Unknown(string what, string name, IEnumerable<string> known) =>
        $"skeleton \"{Key}\": {Choices.Unknown(what, name, known)}";

    bool Require(CheckReport report, string what, string name, IEnumerable<string> known)
    {
        if (known.Contains(name))
            return true;

        report.Add(Unknown(what, name, known));
        return false;
    }

    void ReadPolygon(string bone, ContentNode node)
    {
        // Subtracting the bone's place makes the points relative to it: with the bone at (3, 2), a
        // point at (5, 2) is kept as (2, 0).
        var origin = node.Choose("bone", bone, Rig.Bones).Place;
        m_polygons[bone] = node.AsList() is { Count: >= 3 } points
            ? [.. points.Select(point => point.AsDrawnPoint() - origin)]
            : throw node.Mistake("a polygon has at least three points");
    }
}
