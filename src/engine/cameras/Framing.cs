namespace Quib.Engine;

/// <summary>Where a camera looks, and half the height that it sees.</summary>
readonly record struct Framing(Vector2 Position, float Size)
{
    public static Framing Lerp(Framing from, Framing to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Size, to.Size, t));
}
