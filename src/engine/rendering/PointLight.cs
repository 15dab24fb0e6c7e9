namespace Quib.Engine;

/// <summary>A soft glow that is added to all behind it: a disc, or a cone that points up.</summary>
public sealed class PointLight : Renderer
{
    const int Sectors = 32;
    const int Rings = 6;

    static readonly int[] s_indices =
    [
        .. from sector in Enumerable.Range(0, Sectors)
        from ring in Enumerable.Range(0, Rings)
        from step in (int[])[0, 1, Rings + 2, 0, Rings + 2, Rings + 1]
        select sector * (Rings + 1) + ring + step,
    ];

    MeshVertex[] m_vertices = [];
    (float, float, float, float, float)? m_shape;

    public PointLight() => (SortingLayer, Additive) = (SortingLayer.Effects, true);

    /// <summary>The share of its colour that it adds where it is brightest.</summary>
    [Authored]
    public float Intensity { get; set; } = 0.5f;

    /// <summary>Where it begins to fade.</summary>
    [Authored]
    public float InnerRadius { get; set; }

    [Authored]
    public float OuterRadius { get; set; } = 2;

    /// <summary>The width of the cone's full brightness, in degrees.</summary>
    [Authored]
    public float InnerAngle { get; set; } = 360;

    [Authored]
    public float OuterAngle { get; set; } = 360;

    public override Bounds Bounds => Bounds.Around(default, new(2 * OuterRadius)).Transformed(Transform.LocalToWorld);

    public override void Draw(DrawList list)
    {
        // The shape is the same from frame to frame, so it is laid out again only when it has been changed.
        var shape = (Intensity, InnerRadius, OuterRadius, InnerAngle, OuterAngle);
        if (shape != m_shape)
            (m_shape, m_vertices) = (shape, Laid());

        list.DrawMesh(null, m_vertices, s_indices, Transform.LocalToWorld, Paint);
    }

    MeshVertex[] Laid()
    {
        var vertices = new MeshVertex[(Sectors + 1) * (Rings + 1)];
        for (var sector = 0; sector <= Sectors; sector++)
        {
            var angle = ((float)sector / Sectors - 0.5f) * OuterAngle;
            var direction = Maths.Direction(90 + angle);
            var width = 2 * MathF.Abs(angle);
            var strength = Intensity * (width <= InnerAngle ? 1 : (OuterAngle - width) / (OuterAngle - InnerAngle));
            for (var ring = 0; ring <= Rings; ring++)
            {
                // The first vertex is the centre; the others span the fade.
                var fade = MathF.Max(ring - 1, 0) / (Rings - 1);
                var radius = ring == 0 ? 0 : float.Lerp(MathF.Min(InnerRadius, OuterRadius), OuterRadius, fade);
                var color = Color.White.WithAlpha(strength * (1 - fade) * (1 - fade));
                vertices[sector * (Rings + 1) + ring] = new(direction * radius, default, color);
            }
        }

        return vertices;
    }
}
