/*
 * Bends a sprite by moving the corners of its strips with the bones instead of the sprite as a
 * whole. Draw picks the sprite axis nearest to the chain's run and walks along it, while Corner
 * blends the matrices of two neighbouring bones for each point. The chain needs at least two
 * bones, as a lone one has no neighbour to blend with or measure by.
 */
namespace Quib.Engine;

/// <summary>Draws a sprite that bends along a chain of bones, as a scarf or a tail does, by cutting it into strips.</summary>
static class BentSprite
{
    const int StripsPerBone = 4;

    public static void Draw(
        DrawList list,
        Sprite sprite,
        BoneData[] chain,
        SkeletonPose pose,
        in Matrix3x2 matrix,
        in Paint paint
    )
    {
        var run = chain[^1].Place - chain[0].Place;
        var along = MathF.Abs(run.X) >= MathF.Abs(run.Y) ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        // Keeps the sign of the run, so distances grow from the first bone to the last even when
        // the chain points left or down the axis.
        var forward = (along * run).Normalized;
        var strips = StripsPerBone * chain.Length;

        // Each strip starts from the corners that ended the one before, so no gap opens between
        // them.
        var (left, right) = (Corner(default), Corner(across));
        for (var i = 1; i <= strips; i++)
        {
            var cut = along * i / strips;
            var (nextLeft, nextRight) = (Corner(cut), Corner(cut + across));
            list.DrawQuad(sprite, [left, nextLeft, nextRight, right], matrix, paint);
            (left, right) = (nextLeft, nextRight);
        }

        // A point passes from one bone to the next between the middles of the two.
        MeshVertex Corner(Vector2 uv)
        {
            var point = uv * sprite.Size - sprite.Pivot;
            var distance = Vector2.Dot(point + sprite.Place, forward);
            var next = 1;
            while (next < chain.Length - 1 && MiddleOf(next) < distance)
                next++;

            // With middles at 1 and 3, a point at 1.5 gets a share of 0.25. Beyond the outermost
            // middles the clamp leaves the end bone in sole charge.
            var share = (distance - MiddleOf(next - 1)) / MathF.Max(MiddleOf(next) - MiddleOf(next - 1), 1e-5f);
            var carried = Matrix3x2.Lerp(
                pose.Carried(sprite, chain[next - 1]),
                pose.Carried(sprite, chain[next]),
                Math.Clamp(share, 0, 1)
            );
            return new(Vector2.Transform(point, carried), uv);
        }

        float MiddleOf(int bone)
        {
            // The last bone has no successor, so it is taken to be as long as the one before:
            // places 0 and 2 give an end at 4 and a middle at 3.
            var end = bone + 1 < chain.Length ? chain[bone + 1].Place : 2 * chain[bone].Place - chain[bone - 1].Place;
            return Vector2.Dot((chain[bone].Place + end) / 2, forward);
        }
    }
}
