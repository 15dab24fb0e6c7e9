/*
 * Walks and jumps the hero with simulated keys and checks where the level camera ends up. The
 * constructor builds a step and spawns the camera, then lets a second pass so that a test starts
 * from a settled view. One test reads the offset of the virtual camera, the other the height of
 * the camera itself.
 */
using Quib.Game;

namespace Quib.Tests;

/// <summary>The level's camera over the real hero, played through the keyboard.</summary>
public sealed class HeroCameraTests : HeroTest
{
    readonly Camera m_camera;

    public HeroCameraTests()
    {
        // Centre 0.75 and height 1.5 put the top of the step at 1.5 and its base on the floor at
        // 0.
        Solid("step", new(5, 0.75f), new(5, 1.5f));
        m_camera = Catalogue.Get<Template>("scenes/level-camera")!.Spawn().Find("camera")!.Require<Camera>();
        RunSeconds(1);
    }

    [Fact]
    public void Walking_into_an_offset_zone_shifts_the_view_and_walking_out_brings_it_back()
    {
        var zone = new SceneObject("zone") { Transform = { Position = new(-6, 2) } };
        // Four wide around x -6, the zone spans -8 to -4, so feet past -6 are inside and feet past
        // -10 are clear of it.
        zone.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(4, 4), true));
        zone.Add<ObjectChangeCameraOffset>(changer => changer.offset = new(3, 1));
        var player = Scene.Find<VirtualCamera>()!;
        var start = player.Offset;

        Press(Key.Left);
        RunUntil(() => Feet.X < -6);
        Release(Key.Left);
        RunSeconds(2.1f);
        Assert.Equal(new Vector2(3, 1), player.Offset);

        Press(Key.Left);
        RunUntil(() => Feet.X < -10);
        Release(Key.Left);
        RunSeconds(2.1f);
        Assert.Equal(start, player.Offset);
    }

    float Height => m_camera.Transform.Position.Y;

    [Fact]
    public void A_jump_leaves_the_view_still_and_landing_on_a_step_raises_it_to_the_step()
    {
        var ground = Height;
        var (top, heights) = (0f, new List<float>());
        Press(Key.Space);
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames();
            (top, heights) = (MathF.Max(top, Feet.Y), [.. heights, Height]);
        }
        Release(Key.Space);
        HighestUntilLanded();
        Assert.InRange(top, 3, 3.6);
        Assert.All(heights, height => Assert.Equal(ground, height, 0.01));

        // Up onto the step against the wall, 1.5 above the floor.
        Press(Key.Right);
        Press(Key.Space);
        RunSeconds(0.3f);
        Release(Key.Space);
        RunUntil(() => Stats.isGround && Feet.Y > 1);
        Release(Key.Right);
        RunSeconds(1.5f);
        // The floor is at 0, so the height of his feet is the amount the view must have risen.
        Assert.Equal(ground + Feet.Y, Height, 0.05);
    }
}
