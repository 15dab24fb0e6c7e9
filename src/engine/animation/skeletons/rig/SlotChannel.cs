namespace Quib.Engine;

/// <summary>What a clip can change of a slot.</summary>
enum SlotChannel
{
    Part,
    Depth,
    Red,
    Green,
    Blue,
    Alpha,
}
