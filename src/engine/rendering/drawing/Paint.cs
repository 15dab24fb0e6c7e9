namespace Quib.Engine;

/// <summary>How a shape is coloured. A plain colour converts to a paint with that tint.</summary>
/// <param name="Tint">Multiplies the picture.</param>
public readonly record struct Paint(Color Tint)
{
    /// <summary>Covers the tinted picture within its silhouette, as a hit flash does; its opacity is the amount.</summary>
    public Color Fill { get; init; }

    /// <summary>How much of the colour is drained, from 0 to 1.</summary>
    public float Grey { get; init; }

    /// <summary>Adds light to what is behind instead of covering it.</summary>
    public bool Additive { get; init; }

    /// <summary>Above 0, the picture is a field of distances, and the shape is where its opacity exceeds this.</summary>
    public float Edge { get; init; }

    /// <summary>
    /// Above 0, only the outline of the shape at <see cref="Edge"/> is drawn, out to this edge, in <see cref="Ink"/>.
    /// It leaves out what the shape itself covers, so that it does not show through the shape when both fade.
    /// </summary>
    public float InkEdge { get; init; }

    /// <summary>The colour of the outline, which the tint's opacity also fades.</summary>
    public Color Ink { get; init; }

    /// <summary>How far the outline also reaches downwards, as a shadow, in the sprite's units.</summary>
    public float Drop { get; init; }

    public static implicit operator Paint(Color tint) => new(tint);
}
