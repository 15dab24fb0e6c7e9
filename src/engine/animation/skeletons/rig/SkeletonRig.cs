namespace Quib.Engine;

/// <summary>A skeleton's bones and slots. All that a clip can change of them is numbered in one row of channels.</summary>
sealed class SkeletonRig
{
    /// <summary>The value of a part channel that shows nothing.</summary>
    public const int NoPart = -1;

    public OrderedDictionary<string, BoneData> Bones { get; } = [];
    public OrderedDictionary<string, SlotData> Slots { get; } = [];

    /// <summary>Every bone after all that it needs.</summary>
    public List<BoneData> SolvingOrder { get; } = [];

    /// <summary>The names of the sprites that slots can show, whichever skin draws them, and their numbers.</summary>
    public Dictionary<string, int> Parts { get; } = [];

    /// <summary>What is worn under every skin.</summary>
    public Dictionary<string, Sprite?> Drawing { get; set; } = [];

    public Dictionary<string, Dictionary<string, Sprite?>> Skins { get; } = [];

    /// <summary>Each channel's value when no clip changes it.</summary>
    public List<float> Rest { get; } = [];

    public List<ChannelKind> Kinds { get; } = [];

    /// <summary>Adds a bone's channels and gives the number of the first.</summary>
    public int AddBoneChannels()
    {
        var first = Add(ChannelKind.Angle, 0);
        Add(ChannelKind.Plain, 0, 0, 1, 1, 0);
        Add(ChannelKind.Step, 1);
        return first;
    }

    /// <summary>Adds a slot's channels and gives the number of the first.</summary>
    public int AddSlotChannels(int part, Color color)
    {
        var first = Add(ChannelKind.Step, part, Slots.Count);
        Add(ChannelKind.Plain, color.R, color.G, color.B, color.A);
        return first;
    }

    /// <summary>The sprite of each part under some skins, of which the later win.</summary>
    public Sprite?[] Wardrobe(IEnumerable<string> skins)
    {
        var sprites = new Sprite?[Parts.Count];
        foreach (var (part, sprite) in Drawing.Concat(skins.SelectMany(skin => Skins[skin])))
            sprites[Parts[part]] = sprite;
        return sprites;
    }

    int Add(ChannelKind kind, params ReadOnlySpan<float> values)
    {
        Rest.AddRange(values);
        Kinds.AddRange(Enumerable.Repeat(kind, values.Length));
        return Rest.Count - values.Length;
    }
}
