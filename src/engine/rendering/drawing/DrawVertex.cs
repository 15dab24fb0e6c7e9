using System.Runtime.InteropServices;

namespace Quib.Engine;

/// <summary>A corner of a triangle as the GPU reads it.</summary>
/// <param name="Position">On the screen: (0, 0) is its bottom left, (1, 1) its top right.</param>
/// <param name="Uv">On the batch's page; negative for a shape of plain colour.</param>
/// <param name="MaskUv">On the batch's mask page; negative where no shape cuts.</param>
/// <param name="Tint">See <see cref="Paint"/>, as for the rest.</param>
/// <param name="Fill">With the amount as its opacity.</param>
/// <param name="Grey">From 0 to 255.</param>
/// <param name="Additive">0 or 255.</param>
/// <param name="Ink">The outline's colour.</param>
/// <param name="Edge">From 0 to 255.</param>
/// <param name="InkEdge">From 0 to 255.</param>
/// <param name="Drop">The outline's shadow, as a share of the page's height.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(
    Vector2 Position,
    Vector2 Uv,
    Vector2 MaskUv,
    PackedColor Tint,
    PackedColor Fill,
    PackedColor Ink,
    byte Grey,
    byte Additive,
    byte Edge,
    byte InkEdge,
    float Drop
);
