namespace Quib.Engine;

/// <summary>A circle centred on its offset. Stretched, it stays round and takes the larger scale.</summary>
public sealed class CircleCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override void Draw(Figure figure, in Matrix3x2 place)
    {
        if (Radius > 0)
            figure.AddCircle(place.Translation, Radius * MathF.Max(place.X.Length(), place.Y.Length()));
    }
}
