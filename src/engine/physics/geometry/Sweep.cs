namespace Quib.Engine;

/// <summary>An upright box that slides along a unit direction. With no extents it is a ray.</summary>
readonly record struct Sweep(Vector2 Origin, Vector2 Extents, Vector2 Direction, float Length)
{
    // Segments overlap by this much, so that nothing slips through the joint between two.
    const float Seam = 1e-4f;

    public Bounds Start => Bounds.Around(Origin, Extents * 2);
    public Bounds Bounds => Start.Including(Bounds.Around(Origin + Direction * Length, Extents * 2)).Grown(Seam);

    /// <summary>The first meeting with a figure that the sweep starts outside of.</summary>
    public Impact? Against(Figure figure)
    {
        Impact? first = null;
        foreach (var segment in figure.Near(Bounds))
            first = Earlier(first, figure.Radius > 0 ? AgainstCircle(segment.From, figure.Radius) : Against(segment));
        return first;
    }

    static Impact? Earlier(Impact? a, Impact? b) => a is null || b?.Distance < a.Value.Distance ? b : a;

    /// <summary>The two touch for as long as their shadows overlap on both world axes and on the segment's normal.</summary>
    Impact? Against(Segment segment)
    {
        var (enter, leave, normal) = (float.NegativeInfinity, Length, Vector2.Zero);
        var across = new Vector2(-segment.Along.Y, segment.Along.X).Normalized;
        foreach (
            var (axis, slack) in (ReadOnlySpan<(Vector2, float)>)
                [(across, 0), (Vector2.UnitX, Seam), (Vector2.UnitY, Seam)]
        )
        {
            var gap = Vector2.Dot(segment.From - Origin + segment.Along / 2, axis);
            var reach =
                Vector2.Dot(Extents, Vector2.Abs(axis)) + MathF.Abs(Vector2.Dot(segment.Along, axis)) / 2 + slack;
            var speed = Vector2.Dot(Direction, axis);
            if (MathF.Abs(speed) < 1e-6f)
            {
                if (MathF.Abs(gap) > reach)
                    return null;
                continue;
            }

            var (middle, half) = (gap / speed, reach / MathF.Abs(speed));
            leave = MathF.Min(leave, middle + half);
            if (middle - half > enter)
                (enter, normal) = (middle - half, axis * -Maths.Sign(speed));
        }

        if (enter < 0 || enter > leave)
            return null;

        // Either the box meets the segment's flank, or one end of the segment meets a face of the box.
        var lean = Vector2.Dot(segment.Along, normal);
        var front = Origin + Direction * enter - Extents * new Vector2(MathF.Sign(normal.X), MathF.Sign(normal.Y));
        var point =
            MathF.Abs(lean) < Seam ? segment.NearestTo(front)
            : lean > 0 ? segment.To
            : segment.From;
        return new(enter, point, normal);
    }

    /// <summary>A circle is met by a corner of the box, or by a face at the end of one of two diameters.</summary>
    Impact? AgainstCircle(Vector2 center, float radius)
    {
        var (wide, tall) = (new Vector2(radius, 0), new Vector2(0, radius));
        var first =
            Extents == Vector2.Zero
                ? null
                : Earlier(
                    Against(new Segment(center - wide, center + wide)),
                    Against(new Segment(center - tall, center + tall))
                );

        var flipped = Extents with { X = -Extents.X };
        foreach (var corner in (ReadOnlySpan<Vector2>)[Extents, -Extents, flipped, -flipped])
        {
            var offset = Origin + corner - center;
            var abreast = -Vector2.Dot(offset, Direction);
            var depth = radius * radius - (offset + Direction * abreast).LengthSquared();
            var distance = abreast - MathF.Sqrt(MathF.Max(depth, 0));
            if (depth < 0 || distance < 0 || distance > Length)
                continue;

            var spoke = offset + Direction * distance;
            first = Earlier(first, new(distance, center + spoke, spoke / radius));
        }

        return first;
    }
}
