/*
 * Builds a SkeletonRig in passes that lean on each other. Skins come first, since bones may take
 * their place from a sprite and slots name parts; then bones are made, linked and put in solving
 * order; slots come last, as they name bones. The passes fill one rig held in a field, so a reader
 * serves for a single file.
 */
namespace Quib.Engine;

/// <summary>Reads the drawing, skins, bones and slots of a skeleton file.</summary>
sealed class RigReader(ContentReader reader)
{
    const string Root = "root";

    readonly SkeletonRig m_rig = new();
    readonly Dictionary<BoneData, MapNode> m_written = [];

    IEnumerable<KeyValuePair<string, Sprite?>> AllParts =>
        m_rig.Drawing.Concat(m_rig.Skins.Values.SelectMany(skin => skin));

    public SkeletonRig Read(MapNode file)
    {
        if (file["drawing"] is { } drawing)
            m_rig.Drawing = ReadSkin(drawing);
        reader.Each(file["skins"], (name, skin) => m_rig.Skins[name] = ReadSkin(skin));
        // A part that several skins draw keeps its first number, and a failed TryAdd leaves no
        // gap, so the numbers run from 0 and can index an array.
        foreach (var (part, _) in AllParts)
            m_rig.Parts.TryAdd(part, m_rig.Parts.Count);

        m_rig.Bones[Root] = new(Root, 0, m_rig.AddBoneChannels());
        reader.Each(file["bones"], ReadBone);
        foreach (var (bone, fields) in m_written)
            reader.Try(() => Link(bone, fields));
        foreach (var bone in m_rig.Bones.Values)
            Order(bone, waiting: []);

        reader.Each(file["slots"], ReadSlot);
        return m_rig;
    }

    public static int ReadPart(ContentNode node, SkeletonRig rig) =>
        node is TextNode { IsNothing: true } ? SkeletonRig.NoPart : node.Naming("sprite", rig.Parts);

    Dictionary<string, Sprite?> ReadSkin(ContentNode node)
    {
        Dictionary<string, Sprite?> skin = [];
        foreach (var source in node.AsOneOrMany())
        {
            if (source is MapNode)
                reader.Each(source, (part, key) => skin[part] = reader.Read<Sprite?>(key));
            else
                foreach (var (part, sprite) in reader.Read<SpriteSheet?>(source)?.Members ?? [])
                    skin[part] = sprite;
        }

        return skin;
    }

    void ReadBone(string name, ContentNode node)
    {
        if (name == Root)
            throw node.Mistake($"every skeleton has its \"{Root}\" already");

        var fields =
            node is TextNode
                ? new(node.Place) { ["parent"] = node }
                : reader.Fields(node, "bone", "parent", "at", "limb", "holds", "aims", "trail");
        // Only a bone read so far can be the parent, so parents form no loop. "holds", "aims" and
        // "limb" wait for Link and may name bones further down.
        var parent = fields["parent"]?.Naming("bone above this one", m_rig.Bones) ?? m_rig.Bones[Root];
        var place =
            fields["at"]?.AsDrawnPoint()
            ?? AllParts.FirstOrDefault(part => part.Key == name).Value?.Place
            ?? throw node.Mistake($"bone \"{name}\" needs \"at\", or a sprite of its name to take the pivot from");

        // The count is taken before the bone goes in, so index matches position: after the root,
        // the first bone gets index 1 and channels 7 to 13.
        BoneData bone = new(name, m_rig.Bones.Count, m_rig.AddBoneChannels())
        {
            Parent = parent,
            Place = place,
            Trail = fields["trail"]?.AsFloat() ?? 0,
        };
        m_rig.Bones[name] = bone;
        m_written[bone] = fields;
    }

    void Link(BoneData bone, MapNode fields)
    {
        var child = m_rig.Bones.Values.FirstOrDefault(other => other.Parent == bone);
        bone.Heading = (child ?? bone).Offset.Normalized;
        bone.Holds = fields["holds"]?.Naming("bone", m_rig.Bones);
        bone.Aims = fields["aims"]?.Naming("bone", m_rig.Bones);
        if (fields["limb"] is not { } node)
            return;

        if (ReadBones(node) is not [var upper, var lower] || lower.Parent != upper)
            throw node.Mistake("a limb is [upper, lower], the second a child of the first");

        Limb limb = new(upper, lower, bone);
        // The sign of RestBend picks the way of folding, which near 0 says nothing, and UpperTurn
        // divides by the length of the lower bone's offset.
        if (MathF.Abs(limb.RestBend) < 1 || lower.Offset == default)
            throw node.Mistake("draw the limb a little bent, to show the way it folds");
        // From now on upper and lower need the end placed first, so an end that is a child of
        // either makes a loop that Order refuses.
        upper.Limb = lower.Limb = bone.Limb = limb;
    }

    void Order(BoneData bone, HashSet<BoneData> waiting)
    {
        // Must come before the check for loops: a bone that two others need is still in the
        // waiting set on the second visit, but already placed.
        if (m_rig.SolvingOrder.Contains(bone))
            return;
        if (!waiting.Add(bone))
            throw m_written[bone].Mistake($"bone \"{bone.Name}\" follows a bone that follows it");

        foreach (var needed in bone.Needs)
            Order(needed, waiting);
        m_rig.SolvingOrder.Add(bone);
    }

    void ReadSlot(string name, ContentNode node)
    {
        var fields =
            node is MapNode
                ? reader.Fields(node, "slot", "bone", "sprite", "color", "additive")
                : new(node.Place) { ["bone"] = node };
        var bones = ReadBones(fields.Needed("bone"));
        if (bones.Length == 0)
            throw node.Mistake("a slot needs a bone");

        var part = ReadPart(fields["sprite"] ?? new TextNode(node.Place, name), m_rig);
        // Has to run before the slot is added, as it takes the count of slots for the depth at
        // rest: the third slot gets index 2 and depth 2.
        var channels = m_rig.AddSlotChannels(part, fields["color"]?.AsColor() ?? Color.White);
        m_rig.Slots[name] = new(m_rig.Slots.Count, channels, bones)
        {
            Additive = fields["additive"]?.AsBool() ?? false,
        };
    }

    BoneData[] ReadBones(ContentNode node) => [.. node.AsOneOrMany().Select(name => name.Naming("bone", m_rig.Bones))];
}
