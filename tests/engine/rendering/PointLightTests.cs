/*
 * Draws one light again after changing its radius and then its angle, to prove that no earlier
 * shape is reused.
 */
namespace Quib.Tests;

public sealed class PointLightTests : StageTest
{
    [Fact]
    public void A_light_that_is_changed_is_drawn_with_its_new_shape()
    {
        var light = new SceneObject("light").Add<PointLight>();
        DrawList list = new() { View = Bounds.Around(default, new(20)) };

        Assert.Equal(2, Reach(), 1e-3);
        light.OuterRadius = 4;
        Assert.Equal(4, Reach(), 1e-3);
        light.OuterAngle = 90;
        Assert.True(Reach() < 4, "a cone that points up reaches less far to the side");

        float Reach()
        {
            // Without this, Max would still find an earlier, wider shape.
            list.Clear();
            light.Draw(list);
            return list.Vertices.ToArray().Max(vertex => MathF.Abs(vertex.Position.X - 0.5f)) * 20;
        }
    }
}
