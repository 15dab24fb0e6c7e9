/*
 * Turns written poses into PoseValues, which map channel numbers to values. Read takes a node of
 * whatever shape and calls itself for the poses it is built from, ReadChange brings the shorthands
 * for one target to a map of properties, and Channels turns each property into numbered values.
 * Define keeps results under names that later reads look up, so a pose has to be defined before
 * another names it.
 */
namespace Quib.Engine;

/// <summary>Reads poses: maps from bones and slots to what changes about them.</summary>
sealed class PoseReader(SkeletonRig rig, ContentReader reader)
{
    static readonly string[] s_properties = "turn move at x y scale hold bend sprite color alpha over under ease".Split(
        ' '
    );

    readonly Dictionary<string, PoseValues> m_named = new() { ["rest"] = [] };

    public void Define(string name, ContentNode node)
    {
        // Known first, so that a mistake in it is not reported again by each of its users.
        m_named[name] = [];
        m_named[name] = Read(node);
    }

    /// <summary>A pose's name, a list of poses of which the later win, or a map that may start from a "pose".</summary>
    public PoseValues Read(ContentNode node)
    {
        PoseValues pose = [];
        switch (node)
        {
            case MapNode map:
                // The start goes in first so that the map's own changes win. It is left out below,
                // where "pose" would pass for a bone or slot.
                if (map["pose"] is { } start)
                    reader.Try(() => pose.Overlay(Read(start)));
                reader.Each(map.Without("pose"), (target, change) => pose.Overlay(ReadChange(target, change)));
                break;
            case ListNode list:
                foreach (var item in list.Items)
                    pose.Overlay(Read(item));
                break;
            default:
                // Copied into a fresh pose, so that overlays on the result leave the named one as
                // it is.
                pose.Overlay(node.Naming("pose", m_named));
                break;
        }

        return pose;
    }

    /// <summary>What changes about one bone or slot.</summary>
    public PoseValues ReadChange(string target, ContentNode node)
    {
        // [30, 60, 90] means x 0.5, y -1 and turn -90 once converted; a list of any other length
        // is a move.
        var properties = node switch
        {
            TextNode => new(node.Place) { ["turn"] = node },
            ListNode { Items: [var x, var y, var turn] } => new(node.Place)
            {
                ["x"] = x,
                ["y"] = y,
                ["turn"] = turn,
            },
            ListNode => new(node.Place) { ["move"] = node },
            _ => node.AsMap(),
        };

        Arrival? arrival = properties["ease"] is { } ease ? Arrival.Read(ease) : null;
        PoseValues change = [];
        foreach (var (property, value) in properties.Without("ease").Entries)
        foreach (var (channel, number) in Channels(target, property, value))
            change[channel] = (number, arrival);
        return change;
    }

    (int Channel, float Value)[] Channels(string target, string property, ContentNode value)
    {
        // X and Y are offsets from rest, so "at" takes the bone's place away: [90, 60] is (1.5,
        // -1), which for a bone at (1, -2) gives (0.5, 1). A slot rests at the depth of its index,
        // so "over" slot 3 gives 3.5, between 3 and 4.
        return property switch
        {
            "turn" => [(Bone()[BoneChannel.Rotation], value.AsDrawnTurn())],
            "move" => Pair(BoneChannel.X, value.AsDrawnPoint()),
            "at" => Pair(BoneChannel.X, value.AsDrawnPoint() - Bone().Place),
            "x" => [(Bone()[BoneChannel.X], value.AsDrawnX())],
            "y" => [(Bone()[BoneChannel.Y], value.AsDrawnY())],
            "scale" => Pair(BoneChannel.ScaleX, value.AsVector()),
            "hold" => [(Able(Bone().Holds is not null, "holds")[BoneChannel.Hold], value.AsFloat())],
            "bend" => [(Able(Bone().Limb?.End == Bone(), "limb")[BoneChannel.Bend], value.AsFloat())],
            "sprite" => [(Slot()[SlotChannel.Part], RigReader.ReadPart(value, rig))],
            "color" => Tint(Slot(), value.AsColor()),
            "alpha" => [(Slot()[SlotChannel.Alpha], value.AsFloat())],
            "over" => [(Slot()[SlotChannel.Depth], value.Naming("slot", rig.Slots).Index + 0.5f)],
            "under" => [(Slot()[SlotChannel.Depth], value.Naming("slot", rig.Slots).Index - 0.5f)],
            _ => throw value.Mistake(Choices.Unknown("property", property, s_properties)),
        };

        BoneData Bone() => value.Choose("bone", target, rig.Bones);

        SlotData Slot() => value.Choose("slot", target, rig.Slots);

        // All three bones of a limb share it, but only its end passes the test for "bend".
        BoneData Able(bool isAble, string field) =>
            isAble ? Bone() : throw value.Mistake($"bone \"{target}\" has no \"{field}\"");

        (int, float)[] Pair(BoneChannel first, Vector2 pair) => [(Bone()[first], pair.X), (Bone()[first + 1], pair.Y)];
    }

    /// <summary>
    /// Sets alpha too, so of "color" and "alpha" in one change the later entry decides it.
    /// </summary>
    static (int, float)[] Tint(SlotData slot, Color color) =>
        [
            (slot[SlotChannel.Red], color.R),
            (slot[SlotChannel.Green], color.G),
            (slot[SlotChannel.Blue], color.B),
            (slot[SlotChannel.Alpha], color.A),
        ];
}
