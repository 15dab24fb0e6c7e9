/*
 * Copies vectors and bounds component by component between the engine's types and the solver's.
 * Nothing is scaled or flipped, so both use the same units and axes.
 */
using nkast.Aether.Physics2D.Collision;
using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Quib.Engine;

/// <summary>To and from the types of the rigid-body library.</summary>
static class NativeConversions
{
    public static NativeVector ToNative(this Vector2 vector) => new(vector.X, vector.Y);

    public static AABB ToNative(this Bounds bounds) => new(bounds.Min.ToNative(), bounds.Max.ToNative());

    public static Vector2 ToVector(this NativeVector vector) => new(vector.X, vector.Y);
}
