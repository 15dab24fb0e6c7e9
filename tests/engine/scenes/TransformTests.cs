/*
 * Checks that world and local poses agree when an object changes parent or its parent's scale is
 * negative or zero.
 */
namespace Quib.Tests;

public sealed class TransformTests : StageTest
{
    [Theory]
    [InlineData(2, 2, 30)]
    [InlineData(-1, 1, 0)]
    [InlineData(-2, 2, 75)]
    public void Re_parenting_keeps_the_pose_in_the_world(float scaleX, float scaleY, float rotation)
    {
        var parent = new SceneObject("parent");
        (parent.Transform.LocalPosition, parent.Transform.LocalRotation) = (new(5, 1), rotation);
        parent.Transform.LocalScale = new(scaleX, scaleY);
        var child = new SceneObject("child");
        (child.Transform.Position, child.Transform.Rotation) = (new(3, 4), 20);
        // A point away from the child's origin shows up errors in rotation and scale as well as in
        // position.
        var corner = child.Transform.ToWorld(new(1, 2));

        child.SetParent(parent);

        Assert.True(Vector2.Distance(corner, child.Transform.ToWorld(new(1, 2))) < 1e-4f);
    }

    [Fact]
    public void A_negative_scale_mirrors_children_and_a_zero_scale_is_harmless()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent);
        child.Transform.LocalPosition = new(2, 1);

        parent.Transform.LocalScale = Vector2.Zero;
        // Under a zero scale no local value can yield this world position, so the local (2, 1) is
        // kept. Mirrored by (-1, 1) it gives (-2, 1).
        child.Transform.Position = new(9, 9);
        child.Transform.Scale = Vector2.One;
        parent.Transform.LocalScale = new(-1, 1);

        Assert.Equal(new(-2, 1), child.Transform.Position);
        Assert.Equal(new(-1, 1), child.Transform.Scale);
    }
}
