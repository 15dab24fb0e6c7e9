/*
 * Checks tweens of a Transform and of a tinted component: easing, loops, takeover, sequences,
 * paths, and what ends them. Most tests start tweens on one object, run the stage for a time or
 * Seek to a moment, and compare the resulting pose. Completions are gathered in m_heard through
 * Hear. Several expected numbers rest on the default ease, which has covered three quarters of the
 * way at half time.
 */
namespace Quib.Tests;

public sealed class TweenTests : StageTest
{
    readonly Tint m_tint;
    readonly List<string> m_heard = [];

    public TweenTests() => m_tint = new SceneObject("thing").Add<Tint>();

    Transform Thing => m_tint.Transform;

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutALeap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 2000; i++)
                Assert.True(Math.Abs(ease.Apply((i + 1) / 2000f) - ease.Apply(i / 2000f)) < 0.04f, $"{ease} at {i}");

        Assert.Equal(0.125f, Ease.InCubic.Apply(0.5f));
        Assert.True(Ease.OutBack.Apply(0.6f) > 1);
    }

    [Fact]
    public void StartsFromWhereItStandsAfterItsDelayAndEndsOnTime()
    {
        Thing.MoveXTo(10, 1).Delay(0.5f).OnComplete(Hear("done"));
        RunSeconds(0.25f);
        // Moved during the delay, the object is at X 2 when the tween begins. At half time it is
        // at 2 + 0.75 * 8 = 8, and Y is left alone.
        Thing.Position = new(2, 3);
        RunSeconds(0.75f);

        AssertAt(8, 3);
        Assert.Equal(30, RunUntil(() => m_heard.Count > 0));
        Assert.Equal(new(10, 3), Thing.Position);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1)]
    [InlineData(LoopKind.YoYo, 3)]
    [InlineData(LoopKind.Incremental, 5)]
    public void Loops(LoopKind kind, float x)
    {
        Thing.MoveXTo(4, 1).Ease(Ease.Linear).Loop(kind);
        // This is a quarter into the second lap: Restart gives 1, YoYo comes back from 4 to 3, and
        // Incremental goes on from 4 to 5.
        RunSeconds(1.25f);
        AssertAt(x, 0);
    }

    [Fact]
    public void OverlappingShakesComeToRestWhereTheFirstBegan()
    {
        Thing.Shake(Vector2.One, 0.5f);
        RunFrames(5);
        // The second shake begins while the first holds the object off its place, so it must not
        // take that offset for the resting point.
        Thing.Shake(Vector2.One, 0.5f);
        RunSeconds(1);
        AssertAt(0, 0);
    }

    [Fact]
    public void NeverCompletesOnceKilledOrOrphaned()
    {
        var other = new SceneObject("other");
        other.Transform.MoveXTo(1, 0.1f).OnComplete(Hear("orphan"));
        Thing.MoveXTo(1, 0.1f).OnComplete(Hear("by target"));
        Tween? own = null;
        // The variable is declared beforehand because the lambda refers to it. With a duration of
        // zero the tween would finish on its first update, but killing it from its own setter
        // prevents the completion.
        own = Tween.Value(m_tint, 0, 1, 0, _ => own!.Kill()).OnComplete(Hear("by itself"));
        m_tint.FadeTo(0, 0.1f).OnComplete(Hear("spared"));

        other.Destroy();
        // This kills the tweens whose target is the Transform. The fade has the Tint as its target
        // and so goes on.
        Thing.KillTweens();
        RunSeconds(1);

        Assert.Equal(["spared"], m_heard);
        Assert.Equal(Color.Clear, m_tint.Color);
    }

    [Fact]
    public void OnlyUnscaledAndInstantTweensRunDuringAPause()
    {
        Time.Scale = 0;
        Thing.MoveXTo(1, 0.1f);
        Thing.MoveYTo(1, 0.1f).Unscaled();
        Thing.ScaleTo(2, 0).OnComplete(Hear("instant"));
        RunSeconds(0.1f);

        AssertAt(0, 1);
        Assert.Equal(new(2), Thing.LocalScale);
        Assert.Equal(["instant"], m_heard);
    }

    [Fact]
    public void TheLaterOfTwoWinsAndAFailingOneStopsNoOther()
    {
        Thing.MoveXTo(-9, 1);
        Tween.Value(m_tint, 0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Thing.MoveXTo(4, 0).Kill();
        // At half time this has reached 0.75 * 4 = 3. It started after the move towards -9, so it
        // writes later in the frame and its value stands.
        Tween.Value(m_tint, 0, 4, 1, x => Thing.Position = new(x, 0));
        RunSeconds(0.5f);

        AssertAt(3, 0);
        // The setter would be called on some 30 frames, yet a single error is logged.
        Assert.Single(Logged.UnclaimedErrors);
        Logged.ExpectError("broken");
    }

    [Fact]
    public void ANewerTweenTakesOverWhatItWritesAndNoMore()
    {
        Thing.MoveXTo(10, 3).OnComplete(Hear("long"));
        // Takes X over from the longer move, which still runs out its three seconds and completes.
        // MoveYTo later takes just Y from this one, so X still arrives at 5.
        Thing.MoveTo(new(5, 5), 2);
        var flash = m_tint.ColorTo(Color.Black, 2).Keep();
        RunSeconds(0.5f);
        Thing.MoveYTo(1, 0.5f);
        m_tint.FadeTo(0, 0.5f);
        RunSeconds(2.6f);

        AssertAt(5, 1);
        Assert.Equal(Color.Black.WithAlpha(0), m_tint.Color);
        Assert.Equal(["long"], m_heard);

        // A kept tween can be sought after its end. It writes the whole colour again, alpha
        // included, as the fade that had taken the alpha is over.
        flash.Seek(2);
        Assert.Equal(Color.Black, m_tint.Color);
    }

    [Fact]
    public void AKeptTweenPlaysBackAndForth()
    {
        var drop = Thing.MoveYTo(-3, 0.5f).Keep().OnComplete(Hear("landed"));
        RunSeconds(1);
        // Already at its end, the tween does not complete a second time here, nor does it when it
        // arrives back at its start. The second "landed" comes from the last run.
        drop.PlayForwards();
        RunFrames();
        drop.PlayBackwards();
        RunSeconds(1);
        AssertAt(0, 0);
        Assert.False(drop.IsPlaying);

        drop.PlayForwards();
        drop.TimeScale = 0.5f;
        Assert.Equal(60, RunUntil(() => !drop.IsPlaying));
        Assert.Equal(["landed", "landed"], m_heard);
    }

    [Theory]
    [InlineData(LoopKind.YoYo, 4, 3)]
    [InlineData(LoopKind.Restart, 1, 0)]
    public void ASequenceSentFarAheadKeepsItsLegsAndPauses(LoopKind kind, float x, float y)
    {
        var path = Tween
            .Sequence(m_tint)
            .Then(Thing.MoveTo(new(4, 0), 1).Ease(Ease.Linear).Delay(0.5f))
            .Then(Thing.MoveTo(new(4, 4), 1).Ease(Ease.Linear))
            .ThenWait(0.5f)
            .Loop(kind);

        // One pass lasts 0.5 + 1 + 1 + 0.5 = 3 seconds. An odd number of passes leaves YoYo going
        // backwards: 0.75 seconds on it is at 2.25, three quarters up the second leg. The seek is
        // in double because a float near three million moves in steps of 0.25.
        path.Seek(1000001.0 * path.Duration);
        RunSeconds(0.75f);
        AssertAt(x, y);
        // Six seconds are two whole passes, in either direction, so the place must not change.
        RunSeconds(6);
        AssertAt(x, y);

        path.PlayBackwards();
        RunSeconds(6);
        AssertAt(x, y);
    }

    [Fact]
    public void ALongFrameCompletesEachStepOfASequenceOnce()
    {
        var sequence = Tween
            .Sequence(m_tint)
            .Then(Thing.MoveXTo(1, 0.01f).OnComplete(Hear("a")))
            .Then(Thing.MoveYTo(2, 0).OnComplete(Hear("b")))
            .Then(Thing.MoveXTo(3, 0.1f).OnComplete(Hear("c")))
            .OnComplete(Hear("all"));
        // The first step is shorter than a frame and the second takes no time, so one frame has to
        // complete both and enter the third.
        RunUntil(() => !sequence.IsAlive);

        AssertAt(3, 2);
        Assert.Equal(["a", "b", "c", "all"], m_heard);
    }

    [Theory]
    [InlineData(PathShape.Straight, LoopKind.YoYo, "0 1 2 1 0")]
    [InlineData(PathShape.Curved, LoopKind.YoYo, "0 1 2 1 0")]
    [InlineData(PathShape.Straight, LoopKind.Restart, "0 1 2 0 1 2 0")]
    public void APathReportsEachWaypointWhileOnIt(PathShape shape, LoopKind kind, string expected)
    {
        Vector2[] points = [new(0, 0), new(1, 0), new(1, 3)];
        Thing
            .MoveAlong(points, 0.41f, shape)
            .OnWaypoint(index => m_heard.Add(Thing.Position == points[index] ? $"{index}" : "off"))
            .Ease(Ease.Linear)
            .Loop(kind);
        // A lap of 0.41 seconds is not a whole number of frames, so waypoints fall between frames,
        // yet the object must stand exactly on the point when told. YoYo reports its turning point
        // once.
        RunSeconds(0.85f);

        Assert.Equal(expected, string.Join(' ', m_heard));
    }

    [Fact]
    public void ShapesOfMotion()
    {
        Thing.MoveAlong([new(1, 0), new(1, 3)], 1).Seek(0.5);
        // The path is 1 + 3 = 4 long. At half time three quarters of it, 3, is done, which is 2 up
        // the second leg.
        AssertAt(1, 2);

        Thing.JumpTo(new(5, 2), height: 3, 1).Seek(0.5);
        AssertAt(3, 5);

        Thing.RotateBy(-720, 1).Ease(Ease.Linear).Seek(0.5);
        Assert.Equal(-360, Thing.Rotation);

        var shake = Thing.Shake(new(1, 0), 1);
        shake.Seek(0.25);
        AssertAt(3.75f, 5);
        shake.Kill();
        AssertAt(3, 5);
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Thing.MoveAlong([new(1, 0), new(1, 3)], 0.2f, PathShape.Curved).OnWaypoint(_ => { }).Loop(LoopKind.YoYo);
        Tween.Sequence(m_tint).Then(m_tint.ColorTo(Color.Black, 0.1f)).Then(Thing.ScaleTo(2, 0.1f)).Loop();
        // This first second warms things up, so that one-time allocations fall outside the
        // measured one.
        RunSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns an action that notes the name when it is run, not when Hear is called.
    /// </summary>
    Action Hear(string what) => () => m_heard.Add(what);

    void AssertAt(float x, float y) =>
        Assert.True(Vector2.Distance(new(x, y), Thing.Position) < 1e-3f, $"At {Thing.Position}, not ({x}, {y}).");

    sealed class Tint : Component, ITinted
    {
        public Color Color { get; set; } = Color.White;
    }
}
