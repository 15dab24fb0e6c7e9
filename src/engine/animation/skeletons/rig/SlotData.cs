namespace Quib.Engine;

/// <summary>A place in the order of drawing, where one sprite rides on a bone or bends along several.</summary>
sealed class SlotData(int index, int firstChannel, BoneData[] bones)
{
    public int Index => index;
    public BoneData[] Bones => bones;
    public bool Additive { get; init; }

    public int this[SlotChannel channel] => firstChannel + (int)channel;
}
