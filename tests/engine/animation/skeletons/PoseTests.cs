/*
 * Tests where bones end up and what gets drawn: clip timing and easing, fades between tracks,
 * limbs, aiming, trailing, followers, skins and after-images. Most tests build the shared rig
 * through Figure, play a clip from Clips, then step it by Advance or by whole frames and read
 * world positions from bones. The drawing counts 60 to a world unit with y pointing down, so a
 * pose of [60, 0] moves body from its rest at (0, 1) to (1, 1).
 */
namespace Quib.Tests;

public sealed class PoseTests : SkeletonTest
{
    /// <summary>
    /// Several clips lean on others here: undone reads eased, swayed reads out, and both the pose
    /// and a clip are named out. Changing a value moves the expected positions of every test that
    /// plays it.
    /// </summary>
    const string Clips = """
        poses: { out: { body: [60, 0] } }
        clips:
          out: { length: 1, pose: out, mix: 0.2 }
          back: { length: 1, pose: { body: [-60, 0] }, mix: 0.2 }
          eased: { keys: { 1: { pose: out, ease: inQuad } } }
          snapped: { keys: { 1: { pose: out, ease: snap } } }
          through: { keys: { 1: out, 2: { body: [120, 0] }, 3: { body: [120, 0] } } }
          whole: { keys: { 0: out, 1: rest } }
          round: { length: 1, loop: true, keys: { 0.25: out, 0.75: rest } }
          undone: { from: eased, length: 2, backward: true }
          swayed: { from: out, sway: { of: body, x: 30 } }
          echoed: { length: 1, loop: true, keys: { 0: { tip: [60, 0] }, 0.5: rest }, echo: { body: tip } }
          crouch: { length: 1, pose: { body: [12, 24], hand: { hold: 1 } } }
          leap: { length: 1, pose: { body: [0, -120] } }
          behind: { length: 1, pose: { sword: { under: body } } }
          bare: { length: 1, keys: { 0.5: { sword: { sprite: ~ } } } }
        """;

    /// <summary>
    /// eased gives 0.5 squared, 0.25. through passes its key at 1 with speed 1 and slows to rest at
    /// 2, which makes 1.052 at 1.05, and does not overshoot between equal keys. round blends across
    /// the lap from 0.75 to the next 0.25, so its end is halfway. undone stretches eased to 2
    /// seconds backward: at 0.5 it reads 0.75, squared 0.5625. swayed adds 30 / 60 at a quarter of
    /// its cycle. echoed gives body what tip had half a lap before.
    /// </summary>
    [Theory]
    [InlineData("eased", 0.5f, 0.25f)]
    [InlineData("snapped", 0.9f, 0)]
    [InlineData("through", 1.05f, 1.052f)]
    [InlineData("through", 2.5f, 2)]
    [InlineData("whole", 1, 0)]
    [InlineData("round", 1, 0.5f)]
    [InlineData("undone", 0.5f, 0.5625f)]
    [InlineData("swayed", 0.25f, 1.5f)]
    [InlineData("echoed", 0.5f, 1)]
    public void ClipsMoveAsWritten(string clip, float time, float x)
    {
        var skeleton = Figure(Clips);
        skeleton.Play(clip);
        skeleton.Advance(time);
        AssertNear(new(x, 1), skeleton.BoneNamed("body").Position);
    }

    [Fact]
    public void FadesNeverJumpAndHigherTracksGiveWayAgain()
    {
        var skeleton = Figure(Clips);
        var body = skeleton.BoneNamed("body");
        skeleton.Play("out");
        RunFrames();

        // Four frames are a third of the 0.2 second mix, so the next Play interrupts a fade still
        // under way. It must start from the blended pose, not from that of either clip.
        Fade(() => skeleton.Play("back"), frames: 4);
        Fade(() => skeleton.Play("out"), frames: 12);
        Assert.Equal(1, body.Position.X, 3);
        // A higher track covers the one below, which keeps playing. Fading it out must bring back
        // out from track 0 and leave track 10 empty.
        Fade(() => skeleton.Play("back", track: 10), frames: 12);
        Assert.Equal(-1, body.Position.X, 3);
        Fade(() => skeleton.FadeOut(10, 0.2f), frames: 12);
        Assert.Equal(1, body.Position.X, 3);
        Assert.Null(skeleton.Current(10));

        // The lower bound proves that body moves in each frame, the upper that it does not jump. A
        // whole swing from 1 to -1 over 12 frames averages about 0.17 a frame.
        void Fade(Action begin, int frames)
        {
            var last = body.Position.X;
            begin();
            for (var i = 0; i < frames; i++, last = body.Position.X)
            {
                RunFrames();
                Assert.InRange(MathF.Abs(body.Position.X - last), 1e-4f, 0.3f);
            }
        }
    }

    [Fact]
    public void ALimbPlantsItsFootUntilItIsOutOfReach()
    {
        var skeleton = Figure(Clips);
        var (thigh, knee, foot) = (skeleton.BoneNamed("thigh"), skeleton.BoneNamed("shin"), skeleton.BoneNamed("foot"));
        var shinLength = Vector2.Distance(knee.Position, foot.Position);

        // crouch shifts body by (0.2, -0.4), yet the foot stays at the origin and the knee bends
        // to the side it was drawn on. The point (-0.1, -0.5) is the foot as seen from the knee at
        // rest, so it checks the turn of the shin as well. With hold at 1 the hand is drawn to the
        // foot.
        skeleton.Play("crouch");
        AssertNear(default, foot.Position);
        AssertNear(default, Vector2.Transform(new(-0.1f, -0.5f), knee.LocalToWorld));
        AssertNear(default, skeleton.BoneNamed("hand").Position);
        Assert.True(knee.Position.X > thigh.Position.X);

        skeleton.Play("leap");
        // leap lifts the hip from 1 to 3, beyond the leg's reach. The leg then hangs straight
        // down, and since thigh and shin are equally long, its length is twice the shin.
        AssertNear(new(0, 3 - 2 * shinLength), foot.Position);
    }

    [Fact]
    public void AFollowerRidesAnAimedBoneOfAMirroredSkeleton()
    {
        var skeleton = Figure(
            Clips,
            "{ scale: [-2, 2], Skeleton: { data: figure }, children: { muzzle: { BoneFollower: { bone: gun } } } }"
        );
        // The gun sits at (0, 1) in the figure, so at (0, 2) in the world. From there to (-3, 6)
        // is 5 units, or 2.5 before the scale of 2, hence the point (2.5, 0) on the follower. The
        // negative x scale checks that aiming survives mirroring.
        skeleton.BoneNamed("target").Position = new(-3, 6);
        RunFrames();
        AssertNear(new(-3, 6), skeleton.Object.Find("muzzle")!.Transform.ToWorld(new(2.5f, 0)));
    }

    [Fact]
    public void AnOutlineOnAFollowerCoversItsBoneAsItMoves()
    {
        // The outline is a square of 12 drawing units around the hand's own place at (30, -60). On
        // the follower it must therefore be centred on the bone and measure 12 / 60 = 0.2.
        var skeleton = Figure(
            Clips + "\npolygons: { hand: [[24, -54], [36, -54], [36, -66], [24, -66]] }",
            "{ Skeleton: { data: figure }, children: { grip: { BoneFollower: { bone: hand } } } }"
        );
        var grip = skeleton
            .Object.Find("grip")!
            .Add<PolygonCollider>(outline =>
                (outline.Points, outline.IsTrigger) = (skeleton.Data.Polygons["hand"], true)
            );
        skeleton.Play("leap");
        RunSeconds(1.5f);

        AssertNear(skeleton.BoneNamed("hand").Position, grip.Bounds.Center);
        AssertNear(new(0.2f, 0.2f), grip.Bounds.Size);
    }

    [Fact]
    public void ATrailingBoneLeansAwayFromTheMotionAndComesBack()
    {
        var skeleton = Figure(Clips);
        for (var i = 0; i < 60; i++)
        {
            // At 10 units a second a trail of 0.1 seconds lags by 1 unit, as long as the way from
            // tail to tip. One unit back and one up make 135 degrees.
            skeleton.Transform.Position += new Vector2(10 * Time.Step, 0);
            RunFrames();
        }

        AssertNear(Maths.Direction(135), Tail());
        RunSeconds(2);
        AssertNear(Vector2.UnitY, Tail());

        Vector2 Tail() => skeleton.BoneNamed("tip").Position - skeleton.BoneNamed("tail").Position;
    }

    /// <summary>
    /// Pages are listed in drawing order. The first case dresses in an empty set after red and must
    /// be back to plain, so Dress replaces what was worn. behind moves the sword under the body,
    /// and bare has removed its sprite by 0.6 seconds, while the skin is still on.
    /// </summary>
    [Theory]
    [InlineData("", "out", "plain")]
    [InlineData("red armed", "out", "red blade")]
    [InlineData("armed", "behind", "blade plain")]
    [InlineData("armed", "bare", "plain")]
    public void SkinsAndSlotKeysDecideWhatIsDrawn(string skins, string clip, string pages)
    {
        var skeleton = Figure(Clips);
        skeleton.Dress("red");
        skeleton.Dress(skins.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        skeleton.Play(clip);
        skeleton.Advance(0.6f);

        DrawList list = new() { View = Bounds.Around(default, new(20)) };
        skeleton.Draw(list);
        Assert.Equal(pages, string.Join(' ', list.Batches.ToArray().Select(batch => batch.Page)));
    }

    [Fact]
    public void OutOfViewItsBonesMoveAsInViewAndItShowsSoonAfterItsClipCarriesItIn()
    {
        // No bone here remembers its last pose, so nothing but the camera and the test asks for one.
        UseContent(
            ("figure.sprites", Sprites),
            (
                "walker.skeleton",
                "drawing: figure\nbones: { body: root, hand: { parent: body, at: [30, -60] } }\n"
                    + "slots: { body: body }\nclips: { stride: { keys: { 2: { body: [150, 0] } } } }"
            ),
            ("walker.template", "Skeleton: { data: walker }")
        );
        var view = new SceneObject("camera").Add<Camera>().View;
        var skeleton = Catalogue.Get<Template>("walker")!.Spawn().Require<Skeleton>();
        // A twin far away, asked for its whole picture at every frame, tells where the first one truly is.
        var twin = Catalogue.Get<Template>("walker")!.Spawn().Require<Skeleton>();
        var away = new Vector2(0, 1000);
        // The margin is the larger side of the resting figure plus a quarter unit, so the skeleton
        // starts well outside the left edge of the view.
        var rest = skeleton.Bounds;
        var beyondReach = MathF.Max(rest.Size.X, rest.Size.Y) + 0.25f;
        skeleton.Transform.Position = new(view.Min.X - rest.Max.X - beyondReach, 0);
        twin.Transform.Position = skeleton.Transform.Position + away;
        skeleton.Play("stride");
        twin.Play("stride");

        var list = new DrawList();
        var (framesIn, wasDrawn) = (0, false);
        for (var frame = 0; frame < 150; frame++)
        {
            RunFrames();
            Stage.Draw(list);
            var drawn = list.Vertices.Length > 0;
            // Counts the frames in a row in which the twin, moved back over the first skeleton,
            // overlaps the view. Up to seven of them may pass without a drawing.
            framesIn = view.Overlaps(twin.Bounds.Transformed(Matrix3x2.CreateTranslation(-away))) ? framesIn + 1 : 0;
            Assert.True(drawn || framesIn < 8, $"not drawn {framesIn} frames after it came into view");
            AssertNear(twin.BoneNamed("hand").Position - away, skeleton.BoneNamed("hand").Position);
            wasDrawn |= drawn;
        }

        // Without this the test would also pass if the clip had not carried the figure into view.
        Assert.True(wasDrawn);
    }

    [Fact]
    public void AfterImagesStayBehindAndFadeWithoutAllocating()
    {
        var skeleton = Figure(Clips, "{ Skeleton: { data: figure, clip: round }, AfterImages: { emitting: true } }");
        var images = skeleton.Object.Require<AfterImages>();
        // Two seconds of warming up let storage reach its lasting size before allocations are
        // counted.
        RunSeconds(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        (images.Emitting, skeleton.Transform.Position) = (false, new(50, 0));
        RunFrames();
        // The skeleton is now at x = 50, so bounds that end between 1 and 3 belong to images left
        // at the old place. They must be gone one Lifetime after emission stopped.
        Assert.InRange(images.Bounds.Max.X, 1, 3);
        RunSeconds(images.Lifetime);
        Assert.Equal(Bounds.Empty, images.Bounds);
    }

    [Fact]
    public void After_images_share_one_layer_in_which_the_freshest_shows_where_they_overlap()
    {
        var skeleton = Figure(Clips, "{ Skeleton: { data: figure, clip: round }, AfterImages: { emitting: true } }");
        RunSeconds(0.2f);

        DrawList list = new() { View = Bounds.Around(default, new(20)) };
        skeleton.Object.Require<AfterImages>().Draw(list);
        var batches = list.Batches.ToArray();
        // The images are drawn off screen first, and the last batch puts the finished layer on
        // screen. Vertices before that batch's Start are those of the images, where more than one
        // opacity must appear.
        Assert.Equal(DrawList.LayerPage, batches[^1].Page);
        Assert.All(batches[..^1], batch => Assert.True(batch is { OffScreen: true, Strongest: true }));
        Assert.False(batches[^1].Strongest);

        var opacities = list.Vertices[..batches[^1].Start].ToArray().Select(vertex => vertex.Tint.A).Distinct();
        Assert.True(opacities.Count() > 1, "each image keeps its own opacity");
    }
}
