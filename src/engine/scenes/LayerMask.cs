/*
 * Turns a layer into the single bit at its index, so that bitwise operations join, intersect and
 * test sets.
 */
namespace Quib.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    /// <summary>
    /// Includes layers declared later; bit 31 matches none, since indices end at 30.
    /// </summary>
    public static LayerMask All => new(uint.MaxValue);

    public bool IsEmpty => Bits == 0;

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
