namespace Quib.Engine;

/// <summary>The common shapes of a draw list. Areas are in the space that the matrix transforms from.</summary>
public static class Shapes
{
    static readonly Bounds s_whole = new(Vector2.Zero, Vector2.One);
    static readonly int[] s_quad = [0, 1, 2, 0, 2, 3];

    extension(DrawList list)
    {
        /// <summary>Draws a sprite at its own size, its pivot at the origin.</summary>
        public void DrawSprite(Sprite sprite, in Matrix3x2 matrix, in Paint paint) =>
            list.DrawPart(sprite, s_whole, sprite.Bounds, matrix, paint);

        /// <summary>Covers an area with a stretched sprite, or with plain colour when there is none.</summary>
        public void DrawStretched(Sprite? sprite, Bounds area, in Matrix3x2 matrix, in Paint paint) =>
            list.DrawPart(sprite, s_whole, area, matrix, paint);

        /// <summary>Covers an area with a part of a sprite, the whole of which is (0, 0) to (1, 1).</summary>
        public void DrawPart(Sprite? sprite, Bounds part, Bounds area, in Matrix3x2 matrix, in Paint paint)
        {
            if (area.Min.X == area.Max.X || area.Min.Y == area.Max.Y)
                return;

            if (sprite?.Cover is { } cover)
            {
                list.DrawCover(sprite, cover, part, area, matrix, paint);
                return;
            }

            list.DrawQuad(
                sprite,
                [
                    new(area.Min, part.Min),
                    new(new(area.Max.X, area.Min.Y), new(part.Max.X, part.Min.Y)),
                    new(area.Max, part.Max),
                    new(new(area.Min.X, area.Max.Y), new(part.Min.X, part.Max.Y)),
                ],
                matrix,
                paint
            );
        }

        /// <summary>Draws four corners, given in order around the shape.</summary>
        public void DrawQuad(Sprite? sprite, ReadOnlySpan<MeshVertex> corners, in Matrix3x2 matrix, in Paint paint) =>
            list.DrawMesh(sprite, corners, s_quad, matrix, paint);

        /// <summary>
        /// Covers an area with a sprite whose borders keep their size, times <paramref name="borderScale"/>. They
        /// shrink only when the area is too small for them.
        /// </summary>
        public void DrawSliced(Sprite sprite, Bounds area, in Matrix3x2 matrix, in Paint paint, float borderScale = 1)
        {
            var borders = Vector2.Max(sprite.BorderMin + sprite.BorderMax, new(1e-6f));
            var scale = Vector2.Min(new(borderScale), Vector2.Abs(area.Size) / borders);
            ReadOnlySpan<Vector2> cuts =
            [
                area.Min,
                area.Min + sprite.BorderMin * scale,
                area.Max - sprite.BorderMax * scale,
                area.Max,
            ];
            ReadOnlySpan<Vector2> shares =
            [
                Vector2.Zero,
                sprite.BorderMin / sprite.Size,
                Vector2.One - sprite.BorderMax / sprite.Size,
                Vector2.One,
            ];

            for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
                list.DrawPart(sprite, Cell(shares, column, row), Cell(cuts, column, row), matrix, paint);
        }

        /// <summary>
        /// Covers an area with copies of a sprite, from its bottom left. An <paramref name="offset"/>, in tiles,
        /// slides the copies left and down.
        /// </summary>
        public void DrawTiled(Sprite sprite, Bounds area, in Matrix3x2 matrix, in Paint paint, Vector2 offset = default)
        {
            if (!Matrix3x2.Invert(matrix, out var toLocal))
                return;

            var seen = list.View.Transformed(toLocal);
            var origin = area.Min - new Vector2(Maths.Repeat(offset.X, 1), Maths.Repeat(offset.Y, 1)) * sprite.Size;
            var first = (Vector2.Max(area.Min, seen.Min) - origin) / sprite.Size;
            var last = (Vector2.Min(area.Max, seen.Max) - origin) / sprite.Size;

            for (var row = (int)first.Y; row < last.Y; row++)
            for (var column = (int)first.X; column < last.X; column++)
            {
                // Neighbours work out their shared edge alike, so no crack opens between them.
                var min = origin + new Vector2(column, row) * sprite.Size;
                var max = origin + new Vector2(column + 1, row + 1) * sprite.Size;
                Bounds tile = new(Vector2.Clamp(min, area.Min, area.Max), Vector2.Clamp(max, area.Min, area.Max));

                // A whole tile is named so outright: its share worked out would miss 1 by a rounding, and a patched
                // sprite would be clipped to its own edges for nothing.
                var part =
                    tile == new Bounds(min, max)
                        ? s_whole
                        : new((tile.Min - min) / sprite.Size, (tile.Max - min) / sprite.Size);
                list.DrawPart(sprite, part, tile, matrix, paint);
            }
        }
    }

    static Bounds Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}
