namespace Quib.Engine;

/// <summary>A joint of a rig. At rest no bone is turned or scaled, so its place in the drawing says all.</summary>
sealed class BoneData(string name, int index, int firstChannel)
{
    public string Name => name;
    public int Index => index;
    public BoneData? Parent { get; init; }

    /// <summary>In units from the drawing's origin.</summary>
    public Vector2 Place { get; init; }

    /// <summary>The limb that it is a part or the end of.</summary>
    public Limb? Limb { get; set; }

    /// <summary>The bone that it moves onto as its hold channel goes to 1.</summary>
    public BoneData? Holds { get; set; }

    /// <summary>The bone that it keeps pointing at.</summary>
    public BoneData? Aims { get; set; }

    /// <summary>How far it swings behind its own motion, for each unit a second.</summary>
    public float Trail { get; init; }

    /// <summary>The way it points at rest: to its first child, or else away from its parent.</summary>
    public Vector2 Heading { get; set; }

    /// <summary>Where it rests, seen from its parent.</summary>
    public Vector2 Offset => Place - (Parent?.Place ?? default);

    /// <summary>The bones that must be placed before it can be.</summary>
    public IEnumerable<BoneData> Needs =>
        new[] { Parent, Holds, Aims, Limb?.End == this ? Limb.Upper.Parent : Limb?.End }.OfType<BoneData>();

    public int this[BoneChannel channel] => firstChannel + (int)channel;
}
